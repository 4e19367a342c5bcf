namespace Norvane.Common;

/// <summary>Flashes its renderer's tint, or with the id "_Color" its colour, and ends on the one it began with.</summary>
public sealed class FlashMaterialColor : Component
{
    private const string TintId = "_Tint";

    public int flashes = 3;
    public string colorId = TintId;
    public Color targetColor = Color.Red;
    public float loopTime = 0.25f;
    public Action? OnComplete;

    private Tween? tween;

    public void Fire() => Flash(flashes * 2)?.OnComplete(() => OnComplete?.Invoke());

    public void FireLooped() => Flash(Tween.Forever);

    private Tween? Flash(int loops)
    {
        if (tween is { IsPlaying: true }) return null;
        var rend = SceneObject.Get<Renderer>();
        tween = colorId == TintId
            ? Tween.Value(() => rend.Tint, color => rend.Tint = color, targetColor, loopTime / 2)
            : Tween.Value(() => rend.Color, color => rend.Color = color, targetColor, loopTime / 2);
        return tween.Looped(loops, LoopMode.BackAndForth).OwnedBy(rend);
    }
}
