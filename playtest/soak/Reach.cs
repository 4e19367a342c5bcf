using Norvane.Basics.UI;

namespace Gloomrun.Playtest;

/// <summary>Which scenes and popups a soak came across. It proves nothing about the others.</summary>
public sealed class Reach
{
    private readonly HashSet<string> seen = [];

    public void Look()
    {
        var here = World.FindAll<Popup>().Select(popup => popup.GetType().Name).Append(World.ActiveName).ToArray();
        lock (seen) seen.UnionWith(here);
    }

    public string[] Missed()
    {
        using var host = new HeadlessHost();
        var popups = Assets.InFolder<Template>("Popups").Select(template => template.Sample.Get<Popup>().GetType().Name);
        return [.. popups.Concat(Assets.All<SceneAsset>().Select(scene => scene.Name)).Except(seen).Order()];
    }
}
