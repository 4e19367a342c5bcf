namespace Norvane.Common;

public static class TweenExtensions
{
    private const float RevealSeconds = 0.3f;

    /// <summary>Counts a label from the number it shows, or from 0 if it shows none.</summary>
    public static Tween DONumberText(this Text text, int target, float duration, string format = "{0}") => Tween.From(
        () => int.TryParse(text.Value, out var shown) ? shown : 0,
        (from, t) => text.Value = string.Format(format, (int)Math.Round(double.Lerp(from, target, t))),
        duration).OwnedBy(text);

    /// <summary>Flies along a curve that bends to the left at <paramref name="tPoint"/> of the way, or right for a negative bend.</summary>
    public static Tween DoCurveMove2D(this SceneObject transf, Vector3 finalPos, float duration, float tPoint, float tDistanceScaled) =>
        Tween.From(() => transf.Position, (initial, t) =>
        {
            var sideways = Turn.About(Vector3.UnitZ, 90).Rotate((finalPos - initial).Normalized());
            var onLine = Vector3.Lerp(initial, finalPos, Maths.Clamp01(tPoint));
            var control = onLine + sideways * onLine.Length() * tDistanceScaled;

            // Far from the origin the bend is wide enough to leave the screen.
            control = Vector3.Min(control, new Vector3(Screen.Width, Screen.Height, control.Z));
            transf.Position = Vector3.Lerp(Vector3.Lerp(initial, control, t), Vector3.Lerp(control, finalPos, t), t);
        }, duration).OwnedBy(transf);

    /// <summary>The box shakes, then swells and fades while <paramref name="resultTween"/> reveals what was in it.</summary>
    public static Sequence DoBoxOpen(this Image boxImage, Tween? resultTween, Action? onOpen)
    {
        var box = boxImage.SceneObject;
        var sequence = Tween.Sequence(box).Then(box.ShakeRotation(new Shake(2, new Vector3(0, 0, 30), Stray: 15, FadeOut: false)));
        if (onOpen is not null) sequence.Call(onOpen);
        sequence.Then(boxImage.TweenAlpha(0, 0.5f)).Also(box.TweenScale(1.5f, 1).Eased(Ease.InOutCubic));
        if (resultTween is not null) sequence.Also(resultTween);
        return onOpen is null ? sequence : sequence.Pause(2);
    }

    public static Sequence DoBoxOpen(this Image boxImage, CanvasGroup resultCG, Action? onOpen)
    {
        var reveal = resultCG.TweenAlpha(resultCG.Alpha, RevealSeconds);
        resultCG.Alpha = 0;
        return boxImage.DoBoxOpen(reveal, onOpen);
    }

    /// <param name="result">A text or an image.</param>
    public static Sequence DoBoxOpen(this Image boxImage, Graphic result, Action? onOpen)
    {
        var reveal = result.TweenAlpha(result.Alpha, RevealSeconds);
        result.Alpha = 0;
        return boxImage.DoBoxOpen(reveal, onOpen);
    }

    public static Sequence DoBoxOpen(this Image boxImage, Action? onOpen = null) => boxImage.DoBoxOpen(resultTween: null, onOpen);
}
