namespace Norvane.Duskhollow.Bedroom;

/// <summary>Fades the graphic on its object out while the camera is between rooms.</summary>
public sealed class HideOnTransition : BedroomFollower
{
    private const float FadeSeconds = 0.1f;

    private Graphic graphic = null!;
    private float startValue;
    private Tween? fade;

    protected override void OnStart()
    {
        graphic = SceneObject.Get<Graphic>();
        (startValue, graphic.Alpha) = (graphic.Alpha, 0);
        FadeTo(startValue);
        bedroomManager.BedroomTransitionStarted += () => FadeTo(0);
        bedroomManager.BedroomTransitionEnded += () => FadeTo(startValue);
    }

    // Two fades at once would add up and overshoot.
    private void FadeTo(float alpha)
    {
        fade?.Kill();
        fade = graphic.BlendColor(graphic.Color with { A = alpha }, FadeSeconds);
    }
}
