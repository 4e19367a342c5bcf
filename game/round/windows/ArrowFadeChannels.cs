/*
 * Fades a shader value up while the area is occupied and down while it is empty.
 */
namespace Norvane.Duskhollow.Obstacles;

/// <summary>Lights up a marker while any character is in its area.</summary>
public sealed class ArrowFadeChannels : ObjectCheckArea<IPlayableCharacter>
{
    public float animationFade = 1;
    public float min = -1;
    public float max = 0.25f;
    public float fadeTime = 0.25f;
    public string id = "_InsideFill";
    public required Renderer target;

    private float mainFade;

    protected override void SweepLostHits()
    {
        base.SweepLostHits();
        // The step makes a full fade last fadeTime seconds: at 0.25 and a frame of 0.05 it is 0.2,
        // so five frames.
        mainFade = Maths.MoveTowards(mainFade, ObjectsInArea.Count > 0 ? 1 : 0, Time.Delta / fadeTime);
        target.SetFloat(id, float.Lerp(min, max, mainFade * animationFade));
    }
}
