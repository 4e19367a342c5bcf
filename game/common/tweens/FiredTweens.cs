namespace Norvane.Common;

/// <summary>A one-off change of its object, set off by another component's event.</summary>
public abstract class FiredTween : Component
{
    public float duration = 0.25f;
    public Action? OnComplete;

    public void Fire() => Play().OwnedBy(this).OnComplete(() => OnComplete?.Invoke());

    protected abstract Tween Play();
}

public sealed class ScaleTween : FiredTween
{
    public float finalScale;

    protected override Tween Play() => SceneObject.TweenScale(finalScale, duration);
}

public sealed class FadeCanvasGroupTween : FiredTween
{
    public float finalAlpha;

    protected override Tween Play() => SceneObject.Get<CanvasGroup>().TweenAlpha(finalAlpha, duration);
}

public class FadeMaterialTween : FiredTween
{
    public float finalAlpha;

    protected override Tween Play()
    {
        var rend = SceneObject.Get<Renderer>();
        return Tween.Value(() => rend.Color.A, alpha => rend.Color = rend.Color.WithAlpha(alpha), finalAlpha, duration);
    }
}

/// <summary>For a sprite in the world, which fades like any other renderer.</summary>
public sealed class FadeTween : FadeMaterialTween;
