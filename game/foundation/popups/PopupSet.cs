/*
 * Groups popup templates that become available together. A PopupSetLoader adds its set to the
 * manager when created and removes it when destroyed, and PopupSetInstance holds the set's lookup
 * by class and its count of users.
 */
namespace Norvane.Basics.UI;

public sealed class PopupSet : Asset
{
    public List<Template> popupTemplates = [];
    public int priority;
}

internal sealed class PopupSetInstance(PopupSet set)
{
    /// <summary>
    /// Built once, when the set is first added, so templates put into the set later are not found
    /// while it stays loaded.
    /// </summary>
    public readonly Dictionary<Type, Template> dictionary = PopupManager.ByClass(set.popupTemplates);
    public int refCount;
}

/// <summary>Makes a set of popups available for as long as this object lives.</summary>
public sealed class PopupSetLoader : Component
{
    public required PopupSet set;

    private PopupManager? popupManager;

    protected override void OnCreated() => (popupManager = PopupManager.Instance).AddSet(set);

    protected override void OnDestroyed() => popupManager.OrNull()?.RemoveSet(set);
}
