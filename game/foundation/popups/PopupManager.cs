/*
 * Opens popups by their class. Spawn finds the template, builds the popup and puts it on the
 * canvas it names. Templates come from sets, which are counted so that several users can share
 * one, and from a folder read once in OnInit, which is searched last.
 */
namespace Norvane.Basics.UI;

public sealed class PopupConfigs : AssetConfigs<PopupConfigs>
{
    public bool legacySetEnabled = true;
    public string legacyGlobalSetPath = "Popups";
    public bool spawnOverlay;
    public PopupSet[] globalSets = [];
}

/// <summary>Finds the template of a popup class and spawns it on top of its canvas.</summary>
public sealed class PopupManager : ConfigSingleton<PopupConfigs, PopupManager>
{
    /// <summary>
    /// The order matters: when two sets hold the same popup class, the one added earlier wins.
    /// </summary>
    private readonly OrderedDictionary<PopupSet, PopupSetInstance> popupSets = [];
    private Dictionary<Type, Template> legacySet = [];
    private GlobalCanvasManager canvasManager = null!;

    public override bool KeepBetweenScenes => true;

    public T Spawn<T>() where T : Popup
    {
        // Built before it is spawned, because the canvas to spawn it on is read from the popup
        // itself.
        var popup = GetPopupTemplate(typeof(T)).Build().Get<T>();
        var canvas = popup.canvasId == "" ? canvasManager.defaultCanvas : canvasManager.GetCanvas(popup.canvasId);
        popup.SceneObject.Spawn(canvas.SceneObject);
        return popup;
    }

    public void AddSet(PopupSet set)
    {
        if (!popupSets.TryGetValue(set, out var instance)) popupSets[set] = instance = new PopupSetInstance(set);
        instance.refCount++;
    }

    public void RemoveSet(PopupSet set)
    {
        // Each call must match an earlier AddSet, as an unknown set throws. With two users the
        // count goes from 2 to 1 and the set stays; the second removal drops it.
        if (--popupSets[set].refCount == 0) popupSets.Remove(set);
    }

    /// <summary>
    /// Two templates of the same popup class in one list make ToDictionary throw.
    /// </summary>
    internal static Dictionary<Type, Template> ByClass(IEnumerable<Template> templates) =>
        templates.ToDictionary(template => template.ComponentType ?? template.Sample.Get<Popup>().GetType());

    protected override void OnInit()
    {
        if (configs.legacySetEnabled) legacySet = ByClass(Assets.InFolder<Template>(configs.legacyGlobalSetPath));
        foreach (var set in configs.globalSets) AddSet(set);
        // Has to come before the overlay is spawned, since Spawn takes its canvas from this field.
        canvasManager = GlobalCanvasManager.Instance;
        if (configs.spawnOverlay) Spawn<OverlayPopup>();
    }

    private Template GetPopupTemplate(Type type)
    {
        foreach (var set in popupSets.Values)
        {
            if (set.dictionary.TryGetValue(type, out var template)) return template;
        }
        return legacySet.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"No Popup of type {type.Name} found");
    }
}
