/*
 * Provides the canvases for popups, as the settings list them. OnInit spawns one canvas from the
 * shared template for each setup and files it by id, and GetCanvas then only looks it up.
 */
namespace Norvane.Basics.UI;

public sealed class GlobalCanvasConfigs : AssetConfigs<GlobalCanvasConfigs>
{
    public required Template<Canvas> template;
    public required string defaultCanvas;
    public CanvasSetup[] setups = [];

    /// <summary>
    /// Empty setups fail this check too, since no id can match.
    /// </summary>
    public override void Check(ContentCheck check) =>
        check.Require(setups.Any(setup => setup.id == defaultCanvas), nameof(defaultCanvas), "names no canvas");

    public sealed class CanvasSetup
    {
        public int sortingOrder;
        public required string id;
    }
}

/// <summary>The canvases that popups are drawn on. They belong to the run, not to a scene.</summary>
public sealed class GlobalCanvasManager : ConfigSingleton<GlobalCanvasConfigs, GlobalCanvasManager>
{
    private readonly Dictionary<string, Canvas> canvasById = [];

    public override bool KeepBetweenScenes => true;
    public Canvas defaultCanvas => GetCanvas(configs.defaultCanvas);

    /// <summary>
    /// Throws a KeyNotFoundException for an id that no setup has.
    /// </summary>
    public Canvas GetCanvas(string id) => canvasById[id];

    protected override void OnInit()
    {
        foreach (var setup in configs.setups)
        {
            // Ids have to differ: a repeated one takes over the entry, and the earlier canvas can
            // no longer be found by id.
            var canvas = canvasById[setup.id] = configs.template.Spawn(SceneObject);
            canvas.SceneObject.Name = $"Global Canvas - {setup.id}";
            canvas.SortingOrder = setup.sortingOrder;
        }
    }
}
