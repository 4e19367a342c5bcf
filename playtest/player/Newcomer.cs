using Gloomrun.Content;
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Playtest;

/// <summary>
/// Somebody who has never seen the game: reads what is said, presses what is pointed at, plays each round with care
/// and otherwise takes the plainest way to the next one. All by input, from wherever the game happens to be.
/// </summary>
public sealed class Newcomer(HeadlessHost host)
{
    private const float SecondsWithoutProgress = 150;

    // By preference. No video is ever watched and nothing is bought unasked, but for a powerup.
    private static readonly string[] WaysOn =
        ["Allow", "No thanks", "Use them", "Choose", "Collect", "Open", "Continue", "Skip", "OK", "Close", "Menu", "Play", "Home"];

    private RoundPlayer? round;

    /// <summary>Plays rounds by what the screen shows and no more, and slowly.</summary>
    public bool PlaysAsNovice { get; init; }

    /// <summary>Stands still in rounds, and so loses them.</summary>
    public bool Dawdles { get; set; }

    /// <summary>Called before each tap, with what is about to be tapped.</summary>
    public Action<Target>? BeforeTap { get; set; }

    /// <summary>Names the tutorial step that the game is at, such as "Outfits.Greetings" or "Powerups.2".</summary>
    public static string Step =>
        TutorialSystemManager.Existing?.ActiveTutorial is { CurrentStep: { } step } graph
            ? $"{graph.Asset}.{graph.Asset.GetStepNodes().ToList().IndexOf(step.Node)}"
            : TutorialManager.Existing is { } script ? $"{script.CurrentState}.{script.InternalState}".TrimEnd('.') : "";

    public void PlayTo(string step) => PlayUntil(() => Step == step);

    /// <summary>Throws at a dead end: when neither the scene nor the tutorial has changed for long.</summary>
    public void PlayUntil(Func<bool> done)
    {
        host.Run.MakeCurrent();
        var (place, since) = ("", host.Clock.Now);
        while (!done())
        {
            if ($"{World.ActiveName} {Step}" is var now && now != place) (place, since) = (now, host.Clock.Now);
            if ((host.Clock.Now - since).TotalSeconds > SecondsWithoutProgress)
            {
                throw new PlaytestException($"A newcomer is stuck at {place}.\n{host.Player.DescribeScreen()}");
            }
            Move();
        }
        host.Run.Input.HardwareStick = default;
    }

    /// <summary>One tap, or a moment of playing or waiting.</summary>
    public void Move()
    {
        if (!Variables.Flag("tutorialTalking").IsUp && World.Find<GameplaySession>() is { SessionActive: true } session) PlayRound(session);
        else TapOrWait();
    }

    private void PlayRound(GameplaySession session)
    {
        if (round?.Session != session)
        {
            round = PlaysAsNovice ? new NovicePlayer(host) { AnswersLastChance = false } : new CarefulPlayer(host) { AnswersLastChance = false };
        }
        round.StandsStill = Dawdles;
        for (var frame = 0; frame < 6 && session.Exists(); frame++)
        {
            round.Act();
            host.Step();
        }
    }

    private void TapOrWait()
    {
        host.Run.Input.HardwareStick = default;
        var step = Step;
        var seen = Choose();
        host.Wait(0.25f);

        // Looking twice keeps a finger off what is still moving, or on its way out.
        if (seen is null || Step != step || Choose() is not { } target) return;
        if (target.Object != seen.Object || Vector2.Distance(target.Point, seen.Point) > 20) return;
        BeforeTap?.Invoke(target);
        host.Player.TapAt(target.Point);
    }

    private Target? Choose()
    {
        // A player's build has no debug tab; one built for trying things out is left alone.
        var buttons = Array.FindAll(host.Player.Tappable, target => target.Object.Find<Control>() is not null && !target.IsCalled("Debug"));
        if (buttons is [var only] && (only.IsCalled("Continue") || World.Find<RoleSelectionPopup>() is null)) return only;
        string[] ways = [.. PowerupErrand(), .. WaysOn];
        return ways.Select(way => Array.Find(buttons, button => button.IsCalled(way))).FirstOrDefault(button => button is not null);
    }

    // The question about powerups is put only to an impostor who carries one.
    private static string[] PowerupErrand()
    {
        if (Variables.The<SceneTypeVariable>().Value != SceneType.Menu || !Variables.Flag("powerupsEnabled").IsUp) return [];
        var cheapest = Assets.Get<PowerupItemAsset>("Magnet").purchaseTransaction.currencyPrice;
        var wantsOne = TutorialSystemManager.Instance.AvailableTutorials.Any()
            && !CustomizationManager.Instance.PowerupsWardrobe.Equipped.IsValid;
        if (!wantsOne || !ProgressManager.Instance.coinWallet.CanSpend(cheapest)) return [];
        return World.Find<PowerUpSelectionPanel>() is null ? ["Powerups", "Outfits"] : [$"{cheapest}"];
    }
}
