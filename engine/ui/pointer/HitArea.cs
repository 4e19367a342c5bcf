namespace Gloomrun.Engine;

/// <summary>An unseen rectangle that catches the pointer.</summary>
public sealed class HitArea : UiComponent
{
    public HitArea() => RaycastTarget = true;
}
