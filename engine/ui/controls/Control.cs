namespace Gloomrun.Engine;

/// <summary>Something the player works with the pointer. Its whole rectangle can be pressed; how it looks is up to others.</summary>
public abstract class Control : UiComponent, IPressable, IHoverable
{
    protected Control() => RaycastTarget = true;

    /// <summary>Its own switch. Switched off, it still keeps the pointer from what is behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switched on, and locked by no group above.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowInteraction(SceneObject);

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    public virtual void OnPointerDown(Pointer pointer) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(Pointer pointer) => IsPressed = false;

    public void OnHoverChanged(bool hovered) => IsHovered = hovered;

    protected override void OnDisabled() => (IsPressed, IsHovered) = (false, false);
}
