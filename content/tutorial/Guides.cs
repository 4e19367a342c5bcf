using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Tutorial;

/// <summary>The spotlight and hand that show what to press. They lie below the popups, so whatever a press opens can be used.</summary>
public static class Guides
{
    private const int BelowPopups = 90;

    public static SceneObject ForMenu(SceneObject outfitsTab) => Ui.Canvas("Tutorial", BelowPopups)
        .With(
            While("pointAtPlay", "playButton"),
            While("pointAtOutfits", "outfitsTab"),
            CharacterCard(outfitsTab.GetBelow<CharacterSelectionPanel>()),
            While("pointAtBuy", "buyButton"),
            While("pointAtHome", "homeTab"),
            While("pointAtDaily", "dailyButton"),
            While("pointAtBedroom", "bedroomButton"))
        .With(new TutorialMainMenuTrigger { state = Variables.The<MainMenuStateVariable>() });

    /// <summary>For the home tab: a graph that had to wait, for the clock or for another graph, begins on the way back to it.</summary>
    public static Component SecondChance() => new TutorialCheckTrigger { triggerOnStart = false, triggerOnReEnable = true };

    public static SceneObject ForBedroom() => Ui.Canvas("Tutorial", BelowPopups)
        .With(While("pointAtStar", "starButton"), While("pointAtMusic", "musicToggle"))
        .With(new TutorialBedroomTrigger());

    /// <summary>Points at what a variable tracks for as long as a flag is up.</summary>
    public static SceneObject While(string flag, string target)
    {
        var variable = Variables.Transform(target);
        var advice = new TutorialClickAdvice { useUpdate = true };
        return Guide(flag, advice, () => advice.target = variable.Value);
    }

    internal static SceneObject PinPopup()
    {
        var hand = new Template<UIPinToWorldObject>(() => Hand().With(new UIPinToWorldObject()));
        var area = new SceneObject("Pins") { new UIPinArea { pinTemplate = hand }.As(out var pins) };
        var light = Spotlight.Build(() => area.FindBelow<UIPinToWorldObject>()?.target);
        return new SceneObject("Tutorial pin")
        {
            new TutorialPinPopup { canvasId = "Round", pinArea = pins },
            light,
            area.ShownWhile(() => light.Part.IsLit),
        };
    }

    private static SceneObject CharacterCard(CharacterSelectionPanel panel)
    {
        var character = TutorialStepsConfig.Instance.outfitsTutorialAsset.tutorialCharacter;
        var advice = new TutorialClickAdvice();

        // The card that is pointed at ignores the screen's fades and locks, so only single it out while that is needed.
        if (TutorialManager.Instance.CurrentState <= TutorialManager.TutorialStates.Outfits) panel.tutorialAdviceElement = advice;
        panel.tutorialElementIndex = CustomizationManager.Instance.CharactersWardrobe.AllItems.ToList().IndexOf(character);
        return Guide("pointAtCharacter", advice, () => advice.target);
    }

    private static SceneObject Guide(string flag, TutorialClickAdvice advice, Func<SceneObject?> target)
    {
        var light = Spotlight.Build(target).Inactive();
        light.With(Hand().With(advice).ShownWhile(() => light.Part.IsLit));
        return new SceneObject(flag) { light, new ToggleMultiObjectConditionListener { variable = Variables.Flag(flag), objects = [light] } };
    }

    private static SceneObject Hand()
    {
        var wrist = Ui.Group("Wrist", 0, 0).With(Ui.Icon("hand", 170).At(14, -130).Bobs(16, 0.8f));
        return Ui.Group("Hand", 0, 0).With(wrist).With(new ComesFromTheRoomySide(wrist));
    }

    private sealed class ComesFromTheRoomySide(SceneObject wrist) : Component
    {
        protected override void OnLateUpdate() => wrist.Tilted(SceneObject.Position switch
        {
            { Y: < 300 } => 170,
            { X: > 800 } => -30,
            _ => 40,
        });
    }
}
