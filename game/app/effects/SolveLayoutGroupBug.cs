namespace Norvane.Duskhollow;

/// <summary>Nudges a row's or column's spacing for a second, which puts every child back in its place.</summary>
public sealed class SolveLayoutGroupBug : Component
{
    private const float Nudge = 0.01f;

    private Tween? tween;

    protected override void OnStart()
    {
        var layoutGoup = SceneObject.Get<LayoutGroup>();
        var spacing = layoutGoup.Spacing;
        layoutGoup.Spacing += Nudge;
        tween = Tween.Value(() => layoutGoup.Spacing, value => layoutGoup.Spacing = value, spacing, 1).OwnedBy(this);
    }

    // Only its own tween ends: others carry callbacks that pay out rewards and move screens on.
    protected override void OnDisabled() => tween?.Complete();
}
