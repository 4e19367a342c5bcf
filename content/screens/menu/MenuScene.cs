/*
 * Assembles the main menu: wallpaper, four tabs, the currency and tab bars, a waiting notice and
 * the components that run the scene. One MainMenuStateVariable is shared by the tab bar,
 * MainMenuScene and a listener per tab, so a single value decides which panel is active. The tab
 * bar is built first because it hands out the Home button, which the back triggers of the other
 * tabs need.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow;
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>One tab at a time, between the currency bar and the tab bar. A tab is woken when it is first opened.</summary>
internal static class MenuScene
{
    public static SceneObject Build()
    {
        var (tab, sceneKind) = (Variables.The<MainMenuStateVariable>(), Variables.The<SceneTypeVariable>());
        var (inputDisabled, startingUp) = (Variables.Flag("inputDisabled"), Variables.Flag("menuStartup"));
        var tabBar = TabBar.Build(tab, out var homeButton);
        // The order must follow the numeric values of MainMenuState, because the loop below casts
        // each index to it: QuestsTab at index 1 opens for the state whose value is 1. Home must
        // stay first, since the quit trigger takes tabs[1..] as its screen panels.
        SceneObject[] tabs =
            [HomeTab.Build().With(Tutorial.Guides.SecondChance()), QuestsTab.Build(), OutfitsTab.Build().As(out var outfits), SettingsTab.Build()];

        var scene = new SceneObject("Menu")
        {
            Ui.Canvas("Menu screen").With(
                Wallpaper.Build(drawsAnew: true),
                Ui.Layer("Tabs").As(out var layer).With(tabs).With(CurrencyBar.Build(), tabBar).With(
                    new SetCanvasGroupVisible { canvasGroup = layer },
                    new ToggleCanvasGroupConditionListener { variable = inputDisabled, condition = FlagVariable.Condition.Down }),
                Waiting(startingUp)),
            Tutorial.Guides.ForMenu(outfits),

            new SceneTypeSetterTrigger { scene = SceneType.Menu, variable = sceneKind },
            new MainMenuScene { stateVariable = tab, sceneVariable = sceneKind, inputDisableFlag = inputDisabled, menuStartupFlag = startingUp },
            new MusicChangeTrigger { fireOnStart = true, music = Tunes.Menu },
            new RateUsPopupSpawner { rateUsTriggeredVar = Variables.Bool("rateUsTriggered") },
            new QuitGameTrigger { screenPanels = tabs[1..] },
        };

        foreach (var (index, panel) in tabs.Index())
        {
            var state = (MainMenuState)index;
            var isOpen = MainMenuStateVariable.Is(state);
            // The listener goes on the scene and not on the panel it switches, so it is not
            // deactivated together with that panel.
            scene.Add(new ToggleMultiObjectConditionListener { variable = tab, condition = isOpen, objects = [panel.Inactive()] });
            if (state == MainMenuState.Home) continue;
            // Going back from a tab acts through the Home button. The callback is set in a second
            // statement because it is a method of the very trigger being created, which an object
            // initializer cannot refer to.
            var backToHome = panel.Add(new BackButtonNoPopupsTrigger { button = homeButton });
            backToHome.trigger = backToHome.ButtonClick;
        }
        return scene;
    }

    // Shown only when a time server is slow to answer.
    private static SceneObject Waiting(FlagVariable startingUp) => Ui.Layer("Waiting")
        .With(new ShowCanvasGroupWithDelay { delayTime = 0.6f, blockRaycasts = false })
        .With(Ui.Plate(460, 130, Palette.Ink with { A = 0.9f }).At(0, -300).FadesIn(0.2f).Inactive().AsObject(out var notice)
            .With(Ui.Row().With(Ui.Spinner(80), Ui.Caption("Connecting", 46, Color.White))))
        .With(new ToggleMultiObjectConditionListener { variable = startingUp, objects = [notice] });
}
