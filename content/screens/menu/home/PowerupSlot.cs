/*
 * Fills one place on the home screen with a powerup switcher or, until powerups open, a locked
 * button. Both exist from the start, and PowerupLock shows the one that applies.
 */
using Norvane.Duskhollow.Powerups;

namespace Gloomrun.Content.Screens;

internal static class PowerupSlot
{
    private const float IconSize = 116;

    public static SceneObject Build() => Ui.Group("Powerup slot", SideButton.Size, SideButton.Size).With(
        PowerupLock.WhileOpen(Switcher()),
        PowerupLock.WhileLocked(Locked()));

    /// <summary>
    /// The condition can stay false for good, because WhileLocked already hides the whole button
    /// once powerups open.
    /// </summary>
    private static SceneObject Locked() => FeatureLock.OnSideButton(Blank(), PowerupLock.Level, () => false);

    private static Widget<Button> Blank() =>
        Ui.Button(Palette.Cream, SideButton.Size, SideButton.Size).Named("Powerup").With(Ui.Label("Powerup", 36, width: 196).AtBottom(-48));

    /// <summary>
    /// The button is captured first because the "none" icon asks it whether it is interactable.
    /// </summary>
    private static SceneObject Switcher() => Blank().As(out var button)
        .With(
            Ui.Icon("powerupNone", IconSize).ShownWhile(() => !button.Interactable),
            Ui.Picture(null, IconSize, IconSize).As(out var picture),
            Ui.Badge("", Palette.Dusk).AtTopRight(10, 10).As(out var amount).AsObject(out var badge))
        .With(new PowerupToggleButton { image = picture, amountBadge = badge, amountText = amount });
}
