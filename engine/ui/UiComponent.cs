namespace Gloomrun.Engine;

/// <summary>A component that needs a rectangle; adding one gives its object a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect { get; private set; } = null!;

    /// <summary>Its rectangle catches the pointer, which then reaches nothing behind it.</summary>
    public bool RaycastTarget { get; set; }

    internal override void OnAttached() => Rect = SceneObject.UiRect;
}

public static class UiObjects
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle, made on first use.</summary>
        public UiRect UiRect => sceneObject.Find<UiRect>() ?? sceneObject.Add(new UiRect());
    }
}
