/*
 * Fades the splash in and fills the bar to 0.75, one tween after another, then starts LoadMenu.
 * That loads the main menu with its activation held back, and asks for the personalized ads popup
 * when the load is ready. The popup's callback is what lets the menu in.
 */
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Scenes;

namespace Norvane.Duskhollow.Boot;

/// <summary>Shows the splash while the menu loads, and lets the menu in once the consent question has its answer.</summary>
public sealed class BootSplashArt : Component
{
    private const float BarBeforeLoading = 0.75f;

    public required CanvasGroup splashArtCG;
    public required Slider loadBarSlider;

    private bool alreadyCallAD;

    public void Show() => Tween.Sequence(this)
        .Then(splashArtCG.TweenAlpha(1, 0.2f))
        .Then(loadBarSlider.TweenValue(0.3f, 0.3f))
        .Then(loadBarSlider.TweenValue(BarBeforeLoading, 0.4f))
        .OnComplete(() => StartRoutine(LoadMenu()));

    private IEnumerable<Yield> LoadMenu()
    {
        var load = World.Load(SceneChanger.Instance.GetMainMenu());
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            loadBarSlider.Value = BarBeforeLoading + Maths.InverseLerp(BarBeforeLoading, SceneLoad.Ready, load.Progress);
            if (load.Progress >= SceneLoad.Ready && !alreadyCallAD)
            {
                // The loop passes here each frame until the load is done, so without the flag the
                // popup would be requested again and again.
                alreadyCallAD = true;
                AdsManager.Instance.ShowPersonalizedAdsPopup(() => load.AllowActivation = true, force: false);
            }
            yield return Yield.NextFrame;
        }
    }
}
