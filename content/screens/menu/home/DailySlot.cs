using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.PrizePacks;

namespace Gloomrun.Content.Screens;

internal static class DailySlot
{
    public static SceneObject Build() => SideButton.Build("Daily", "gift").With(new PrizePacksButton());

    public static SceneObject Popup() => new("Daily reward")
    {
        new PrizePackPopup().As(out var popup),
        Ui.Scrim(),
        Ui.Dialog("Daily Reward", 880, 700).With(Ui.Icon("gift", 340), Ui.CloseButton().AtTopRight(30, 30).OnClick(popup.CloseOnce)),
    };
}
