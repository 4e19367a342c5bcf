/*
 * Builds the bar at the bottom of the menu, with a button for each of the four tabs, and passes
 * out the Home button for the back triggers. A button carries its state value in a
 * MainMenuStateButton, while its TabLook watches the same variable and animates plate and icon.
 * The quests and outfits buttons also go through their own tab's Dress, which adds locks and
 * badges.
 */
using Norvane.Duskhollow;
using Norvane.Duskhollow.MainMenu;

namespace Gloomrun.Content.Screens;

internal static class TabBar
{
    public const float Height = 205;

    /// <summary>
    /// The panel is Height + Line tall and centred at (Height - Line) / 2, so it runs from -Line to
    /// Height: the top edge lies at 205 and the bottom one falls just below the screen.
    /// </summary>
    public static SceneObject Build(MainMenuStateVariable tab, out Button home) =>
        Ui.Panel(Screen.Width + 2 * Ui.Line, Height + Ui.Line, Palette.Night, radius: 0).Named("Tab bar").AtBottom((Height - Ui.Line) / 2).With(
            Ui.Row(2, Height).With(new SolveLayoutGroupBug()).With(
                TabButton(tab, MainMenuState.Home, "home").Tracked("homeTab").As(out home),
                QuestsTab.Dress(TabButton(tab, MainMenuState.Quests, "quests").Tracked("questsTab")),
                OutfitsTab.Dress(TabButton(tab, MainMenuState.Outfits, "outfit").Tracked("outfitsTab")),
                TabButton(tab, MainMenuState.Settings, "settings")));

    /// <summary>
    /// The highlight ignores taps because it is taller than the button: at 300 high and 14 down it
    /// reaches 136 above the centre, while the button ends at 102.5.
    /// </summary>
    private static Widget<Button> TabButton(MainMenuStateVariable tab, MainMenuState state, string icon) =>
        Ui.Tappable($"{state}", 264, Height, sound: null).OnClick(Sfx.Tab.Play)
            .With(
                Ui.Panel(260, 300, Palette.Dusk, 44).At(0, -14).Set(box => box.RaycastTarget = false).As(out var highlight),
                Ui.Icon(icon, 104).At(0, 26).As(out var picture),
                Ui.Label($"{state}", 38, width: 240).At(0, -56))
            .With(new MainMenuStateButton { variable = tab, value = state }, new TabLook(() => tab.Value == state, highlight, picture));

    /// <summary>The open tab's plate rises out of the bar, and its icon with it.</summary>
    private sealed class TabLook(Func<bool> isOpen, Box highlight, Image icon) : Component
    {
        /// <summary>
        /// How far the plate is up, from 0 to 1. Null until the first update, which makes the look
        /// start at its target instead of sliding there.
        /// </summary>
        private float? risen;

        protected override void OnLateUpdate()
        {
            var target = isOpen() ? 1 : 0;
            if (risen == target) return;
            // At 5 per second a full move takes 0.2 seconds, and unscaled time keeps it going
            // while the game's time stands still.
            risen = Maths.MoveTowards(risen ?? target, target, Time.UnscaledDelta * 5);
            var bounce = target == 1 ? Ease.OutBack.At(risen.Value) : Ease.InQuad.At(risen.Value);
            // Doubled, so the plate is opaque halfway up, and capped because OutBack overshoots 1.
            highlight.Alpha = Math.Min(1, 2 * bounce);
            highlight.SceneObject.At(0, float.Lerp(-90, -14, bounce));
            icon.SceneObject.Scaled(1 + 0.28f * bounce).At(0, 26 + 24 * bounce);
        }
    }
}
