using Norvane.Duskhollow;

namespace Gloomrun.Content.Screens;

/// <summary>The intro: two eyes open in the dark, look about, blink, and turn out to be the logo's.</summary>
public sealed class LogoClip(Image logo, SceneObject eyes, SceneObject pupils, Burst sparkles, AudioSource jingle) : Component, IVideoPlayer
{
    public const float Seconds = 2.1f;

    public float Length => Seconds;

    /// <summary>To be placed on the logo's centre.</summary>
    public static SceneObject Build(Image logo, out LogoClip clip)
    {
        var intro = Ui.Group("Intro", 0, 0).With(
            Ui.Group("Eyes", 0, 0).At(65, 78).As(out var eyes).With(
                Ui.Plate(126, 126, Color.White).At(-76, 0),
                Ui.Plate(126, 126, Color.White).At(76, 0),
                Ui.Group("Pupils", 0, 0).As(out var pupils).With(
                    Ui.Plate(60, 60, Palette.Ink).At(-76, -10),
                    Ui.Plate(60, 60, Palette.Ink).At(76, -10))),
            Ui.Sparkles(playsOnEnable: false).Set(burst => (burst.Count, burst.Speed) = (30, 1700)).As(out var sparkles));
        var jingle = new AudioSource { Clip = Sfx.Logo };
        // On the logo, so that it rings out after the clip is switched off.
        logo.SceneObject.With(jingle, new CheckMuteSettings());
        return intro.With(clip = new LogoClip(logo, eyes, pupils, sparkles, jingle));
    }

    protected override void OnCreated()
    {
        (logo.Alpha, eyes.LocalScale) = (0, new Vector3(1, 0, 1));
        Tween.Sequence(this)
            .Pause(0.15f).Then(Lids(open: 1, 0.2f).Eased(Ease.OutBack))
            .Then(pupils.TweenLocalX(-26, 0.12f)).Pause(0.16f)
            .Then(pupils.TweenLocalX(14, 0.14f)).Pause(0.12f)
            .Then(Lids(open: 0, 0.07f)).Then(Lids(open: 1, 0.08f))
            .Call(Reveal)
            .Then(logo.TweenAlpha(1, 0.1f)).Also(logo.SceneObject.Bump(0.14f, 0.6f, wobbles: 2));
    }

    private Tween Lids(float open, float seconds) => eyes.TweenScale(new Vector3(1, open, 1), seconds);

    private void Reveal()
    {
        eyes.Active = false;
        sparkles.Play();
        jingle.Play();
    }
}
