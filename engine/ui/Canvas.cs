namespace Gloomrun.Engine;

/// <summary>The top of a tree of UI. Within one, parents are drawn before children and siblings in their order.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher is drawn later. Below zero is behind the main camera's world.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lets a canvas inside another keep its own <see cref="SortingOrder"/>, free of any clipping above it.</summary>
    public bool OverrideSorting { get; set; }

    protected override void OnEnabled() => LiveList<Canvas>.Current.Add(this);

    protected override void OnDisabled() => LiveList<Canvas>.Current.Remove(this);
}
