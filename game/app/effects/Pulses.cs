namespace Norvane.Duskhollow;

/// <summary>Fades the graphic on its object in and out, for ever.</summary>
public sealed class GlowPulse : Component
{
    protected override void OnCreated()
    {
        var image = SceneObject.Get<Graphic>();
        image.Alpha = 0;
        image.TweenAlpha(0.8f, 1.25f).Looped(mode: LoopMode.BackAndForth).OwnedBy(this);
    }
}

/// <summary>Swells and shrinks its object between the scales of two others, for ever.</summary>
public sealed class RectPulseAnimation : Component
{
    public required SceneObject minSize;
    public required SceneObject maxSize;
    public float animTime = 1;

    protected override void OnCreated()
    {
        SceneObject.LocalScale = minSize.LocalScale;
        SceneObject.TweenScale(maxSize.LocalScale, animTime).Looped(mode: LoopMode.BackAndForth).OwnedBy(this);
    }
}
