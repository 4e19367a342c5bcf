/*
 * Transition chains the two fades: the first callback runs once the overlay is opaque, the second
 * after it has cleared. FadeIn switches the overlay object on, and the end of FadeOut switches it
 * off.
 */
namespace Norvane.Common;

/// <summary>Covers the screen so that something can change behind it.</summary>
public sealed class FadeOverlayPopup : Popup
{
    public required Graphic overlay;
    public float fadeInTime = 1;
    public float fadeOutTime = 0.5f;

    public void FadeIn(Action? callback = null)
    {
        (overlay.Alpha, overlay.SceneObject.Active) = (0, true);
        overlay.TweenAlpha(1, fadeInTime).OnComplete(callback);
    }

    public void FadeOut(Action? callback = null)
    {
        // Starts from full cover whatever the alpha was. The object is not switched on here, so a
        // FadeIn has to come first.
        overlay.Alpha = 1;
        overlay.TweenAlpha(0, fadeOutTime).OnComplete(() =>
        {
            // Switched off before the callback, so that a callback which fades in again does not
            // have its overlay hidden afterwards.
            overlay.SceneObject.Active = false;
            callback?.Invoke();
        });
    }

    public void Transition(Action? fadeInCallback, Action? fadeOutCallback) => FadeIn(() =>
    {
        fadeInCallback?.Invoke();
        FadeOut(fadeOutCallback);
    });

    protected override void OnCreated() => overlay.SceneObject.Active = false;
}
