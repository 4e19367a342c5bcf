/*
 * Plays the game at random to find places where it gets stuck. The caller repeats Act, which may
 * let a mishap happen or restart the game, notes whether a round was entered or left, and then
 * makes one move. The time since that last progress governs everything: past the first limit
 * mishaps stop and the moves become sensible, past the second Act throws. Rounds are steered by a
 * CarefulPlayer, or by a random stick.
 */
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>
/// A player who taps, drags and presses anything, while the world around the game misbehaves. When it has got nowhere
/// for a while it behaves and makes for the next round; if even that leads nowhere, the game has a dead end.
/// </summary>
public sealed class Monkey(HeadlessHost host, Rng random)
{
    private const float MischiefSeconds = 70;
    /// <summary>
    /// Leaves 240 s of good behaviour after the first 70, so the exception comes at 310 s without
    /// progress.
    /// </summary>
    private const float DeadEndSeconds = MischiefSeconds + 240;
    private const float LongestWithNothingToTap = 25;

    private static readonly string[] WaysOn = ["Play", "Home", "Back", "Close"];

    private readonly Mishaps mishaps = new(host, random);
    private readonly Vector2[] pointsSeen = new Vector2[40];
    private CarefulPlayer? round;
    private bool playsCarefully;
    private bool wasInRound;
    private float lastProgress;
    private float lastChoice;

    public float Seconds => host.SecondsPlayed;
    public int Rounds { get; private set; }
    public int Restarts { get; private set; }
    public int Kills { get; private set; }
    public int Taps { get; private set; }

    private bool Behaves => Seconds - lastProgress > MischiefSeconds;
    private Player Player => host.Player;

    public void Act()
    {
        if (Behaves) mishaps.Mend();
        // While it behaves, no mishap is drawn at all, but a game that asked to quit is still
        // restarted.
        if (host.Run.QuitRequested || (!Behaves && mishaps.MaybeHappen())) Restart();
        NoteProgress();

        var targets = Player.Tappable;
        var running = round?.Session.SessionActive == true;
        // Being in an active round counts as having a choice, even with nothing to tap.
        if (running || targets.Length > 0) lastChoice = Seconds;
        if (Seconds - lastProgress > DeadEndSeconds || Seconds - lastChoice > LongestWithNothingToTap)
        {
            throw new PlaytestException($"A dead end in {World.ActiveName} after {Seconds:0} s. {Player.DescribeScreen()}");
        }

        // In the remaining 15 percent of moves it taps about during the round as well.
        if (running && random.Value < 0.85f) Steer();
        else if (Behaves) Behave(targets);
        else Misbehave(targets);
    }

    private void Restart()
    {
        // A game that asked to quit is never killed; otherwise 7 of 10 restarts are kills. Kills
        // are therefore also counted in Restarts.
        if (host.Run.QuitRequested || random.Value < 0.3f)
        {
            host.Restart();
        }
        else
        {
            host.Kill();
            Kills++;
        }
        (round, wasInRound, lastChoice) = (null, false, Seconds);
        // The fields reset above don't include lastProgress, so restarting alone can't put off the
        // dead end.
        Restarts++;
        host.Boot();
    }

    // Getting somewhere means entering a round or coming out of one.
    private void NoteProgress()
    {
        // As long as the known session exists there is nothing new. Beyond this line a round has
        // ended, has just begun, or there is none.
        if (round?.Session.Exists() == true) return;
        var inRound = World.Find<GameplaySession>() is not null;
        if (inRound || wasInRound) lastProgress = Seconds;
        // Has to be worked out before wasInRound is overwritten below. One time in ten the game is
        // restarted just as a round has ended.
        var leavesAtOnce = wasInRound && !inRound && random.Value < 0.1f;
        (round, wasInRound) = (inRound ? new CarefulPlayer(host) { AnswersLastChance = false } : null, inRound);
        if (leavesAtOnce) Restart();
        if (!inRound) return;
        Rounds++;
        playsCarefully = random.Value < 0.85f;
    }

    private void Steer()
    {
        var wander = random.InsideCircle().Normalized();
        // One move lasts up to 20 frames and stops early if the session goes away. Behaves is
        // asked anew each frame, so wandering can turn into careful play midway.
        for (var frame = 0; frame < 20 && round!.Session.Exists(); frame++)
        {
            if (playsCarefully || Behaves) round.Act();
            else host.Run.Input.HardwareStick = wander;
            host.Step();
        }
    }

    private void Behave(Target[] targets)
    {
        var waysOn = Array.FindAll(targets, target => WaysOn.Any(target.IsCalled));
        // If there are ways on, they get 60 percent of the picks and the rest go to any target, so
        // a screen whose exit has another name can still be left. One press in five is held for
        // 1.5 s.
        if (Pick(waysOn.Length > 0 && random.Value < 0.6f ? waysOn : targets) is { } target) Hold(target, random.Value < 0.2f ? 1.5f : 0);
        host.Wait(0.4f);
    }

    private void Misbehave(Target[] targets)
    {
        var anywhere = new Vector2(random.Value, random.Value) * Screen.Size;
        // Remembers points across screens, so that Hammer can later click where something used to
        // be.
        if (Pick(targets) is { } seen) pointsSeen[random.Range(0, pointsSeen.Length)] = seen.Point;
        // The limits add up, so each case gets the difference: 58 percent taps, 10 hammering, 5
        // long holds. Without targets the first three can't match, and a draw of 0.3 falls through
        // to the tap anywhere.
        switch (random.Value, Pick(targets))
        {
            case ( < 0.58f, { } target):
                Hold(target, 0);
                break;
            case ( < 0.68f, { } target):
                Hammer(target.Point, random.Value < 0.5f ? Pick(targets)!.Point : pointsSeen[random.Range(0, pointsSeen.Length)]);
                break;
            case ( < 0.73f, { } target):
                Hold(target, random.Range(0.2f, 2));
                break;
            case ( < 0.81f, _):
                Player.TapAt(anywhere);
                break;
            case ( < 0.89f, _):
                Player.PressEscape();
                break;
            case ( < 0.96f, _):
                Player.Drag(anywhere, random.InsideCircle() * 700);
                break;
            default:
                Player.Wheel(anywhere, random.Range(-4, 5));
                break;
        }
        // Multiplying two draws favours short waits: under 1.5 s, and 0.375 s on average.
        host.Wait(random.Value * random.Value * 1.5f);
    }

    private void Hold(Target target, float seconds)
    {
        Taps++;
        Player.Press(target.Point);
        host.Wait(seconds);
        Player.Release();
    }

    // Clicks faster than frames, on one button and sometimes on a second, or where one was seen on another screen.
    private void Hammer(Vector2 first, Vector2 second)
    {
        for (var clicks = random.Range(2, 7); clicks > 0; clicks--, Taps++)
        {
            var point = random.Value < 0.6f ? first : second;
            host.Run.Input.Send(new PointerEvent(PointerPhase.Down, point));
            host.Run.Input.Send(new PointerEvent(PointerPhase.Up, point));
            if (random.Value < 0.1f) host.Run.Input.PressBack();
            // Draws -1, 0, 1 or 2, so half the time no frame passes and the next click lands in
            // the same one.
            host.Step(Math.Max(0, random.Range(-1, 3)));
        }
    }

    private Target? Pick(Target[] targets) => targets.Length == 0 ? null : targets[random.Range(0, targets.Length)];
}
