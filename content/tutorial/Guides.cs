using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Tutorial;

/// <summary>The spotlight and hand that show what to press. They lie below the popups, so whatever a press opens can be used.</summary>
public static class Guides
{
    private const int BelowPopups = 90;

    public static SceneObject ForMenu() => Ui.Canvas("Tutorial", BelowPopups)
        .With(
            While("pointAtPlay", "playButton"),
            While("pointAtOutfits", "outfitsTab"),
            While("pointAtCharacter", "tutorialCharacterCard"),
            While("pointAtBuy", "buyButton"),
            While("pointAtHome", "homeTab"),
            While("pointAtDaily", "dailyButton"),
            While("pointAtBedroom", "bedroomButton"))
        .With(new TutorialMainMenuTrigger { state = Variables.The<MainMenuStateVariable>() }, new Unlocks());

    public static SceneObject ForBedroom() => Ui.Canvas("Tutorial", BelowPopups)
        .With(While("pointAtStar", "starButton"), While("pointAtMusic", "musicToggle"))
        .With(new TutorialBedroomTrigger());

    /// <summary>Points at what a variable tracks for as long as a flag is up.</summary>
    public static SceneObject While(string flag, string target)
    {
        var variable = Variables.Transform(target);
        var advice = new TutorialClickAdvice { keepEditorPosition = true, useUpdate = true };
        var light = Spotlight.Build(() => advice.target = variable.Value);
        light.With(Hand().With(advice).ShownWhile(() => light.Part.IsLit));
        return new SceneObject(flag) { light.Inactive(), new ToggleMultiObjectConditionListener { variable = Variables.Flag(flag), objects = [light] } }
            .Filling();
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

    private static SceneObject Hand()
    {
        var wrist = Ui.Group("Wrist", 0, 0).With(Ui.Icon("hand", 170).At(14, -120).Bobs(16, 0.8f));
        return Ui.Group("Hand", 0, 0).With(wrist).With(new ComesFromTheRoomySide(wrist));
    }

    private sealed class ComesFromTheRoomySide(SceneObject wrist) : Component
    {
        protected override void OnLateUpdate() => wrist.Tilted(SceneObject.Position.Y < 300 ? 165 : 20);
    }

    /// <summary>What earlier graphs unlocked must not look locked while the menu waits for the clock.</summary>
    private sealed class Unlocks : Component
    {
        protected override void OnCreated() => TutorialSystemManager.Wake();
    }
}
