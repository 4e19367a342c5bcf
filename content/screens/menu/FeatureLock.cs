/*
 * Lays a tappable lid over a menu button, with a padlock and the required level on it, for as long
 * as the caller's isOpen returns false. Side buttons and tabs differ in the cover and the offsets
 * they pass to Over, which adds the lid as a child of the button. The level is just printed, so
 * isOpen alone decides when the lid goes. AttentionDot is separate: a pulsing image that starts
 * switched off.
 */
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>A padlock that takes a button's taps until its feature opens.</summary>
internal static class FeatureLock
{
    private static readonly Color Veil = Color.Hex(0x9A94B3);

    public static Widget<Button> OnSideButton(Widget<Button> button, int level, Func<bool> isOpen) =>
        Over(button, level, isOpen, Ui.Panel(SideButton.Size, SideButton.Size, Veil, 52).At(0, -10).Set(box => box.Lip = 19), 22, -46);

    public static Widget<Button> OnTab(Widget<Button> button, int level, Func<bool> isOpen) =>
        Over(button, level, isOpen, Ui.Panel(250, 184, Palette.Night, 0).Set(box => box.Outline = 0), 26, -56);

    private static Widget<Button> Over(Widget<Button> button, int level, Func<bool> isOpen, SceneObject cover, float lockY, float textY)
    {
        var padlock = Ui.Icon("lock", 84).At(0, lockY);
        var tappable = Ui.Tappable($"{button.Name} lock", 0, 0, ButtonPresetType.Error).Filling().OnClick(Rattle)
            .With(cover, padlock, Ui.Label($"Level {level}", 34, width: 150).At(0, textY));
        return button.With(tappable.ShownWhile(() => !isOpen()));

        void Rattle()
        {
            // A second tap would otherwise leave two swings tilting the same padlock. The swing
            // dies out as t nears 1: its reach is 10 degrees at t = 0.5 and 0 at the end, so the
            // padlock comes to rest upright.
            Tween.KillAll(padlock);
            Tween.Progress(0.4f, t => padlock.Tilted(20 * (1 - t) * MathF.Sin(t * 20))).OwnedBy(padlock);
        }
    }
}

internal static class AttentionDot
{
    /// <summary>A badge that is one image, for the components that switch only an image on and off.</summary>
    public static Widget<Image> Build() => Ui.Icon("attention", 60).Pulses(0.08f).Set(image => image.Enabled = false);
}
