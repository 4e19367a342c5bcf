/*
 * Passes the selected state of the nearest ISelectable on to subclasses, once at start and then at
 * each change. The subclasses turn it into something visible.
 */
namespace Norvane.Common;

/// <summary>Follows the selected state of the item button above it.</summary>
public abstract class SelectedListenerBase : Component
{
    protected virtual void AfterStart() { }

    protected abstract void SelectedChanged(bool selected);

    protected override void OnStart()
    {
        var owner = SceneObject.GetAbove<ISelectable>();
        owner.SelectedChanged += SelectedChanged;
        // Must come before the first SelectedChanged, because ChangeSpriteWhileSelected gets the
        // image here that it then writes to.
        AfterStart();
        SelectedChanged(owner.Selected);
    }
}

public sealed class ToggleWhileSelected : SelectedListenerBase
{
    /// <summary>
    /// The event still reaches this handler while the object is inactive, so selecting can switch
    /// it on again.
    /// </summary>
    protected override void SelectedChanged(bool selected) => SceneObject.Active = selected;
}

public sealed class ChangeSpriteWhileSelected : SelectedListenerBase
{
    public Sprite? deselectedSprite;
    public Sprite? selectedSprite;

    private Image img = null!;

    protected override void AfterStart() => img = SceneObject.Get<Image>();

    protected override void SelectedChanged(bool selected) => img.Sprite = selected ? selectedSprite : deselectedSprite;
}
