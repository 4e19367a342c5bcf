using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>
/// Plays the round of the current scene at a keyboard: in eight directions, and a moment late. What it knows and where
/// it wants to go is up to the kind of player.
/// </summary>
public abstract class RoundPlayer
{
    // How often it looks and thinks again; what it acts on is older by its reaction time.
    private const float ThoughtSeconds = 0.2f;

    private protected readonly HeadlessHost host;
    private protected readonly RoutePlanner planner;
    private readonly Queue<(float At, Sighting[] Seen)> glances = [];
    private (float At, Sighting[] Seen) acted = (0, []);
    private Vector3? quarry;
    private float nextThought, nextKeyChange;
    private bool offerIsOpen, isFrozen;

    /// <param name="sees">Where it can see a way, if not everywhere.</param>
    private protected RoundPlayer(HeadlessHost host, Func<Vector3, bool>? sees = null)
    {
        this.host = host;
        host.WaitUntil(() => World.Find<GameplaySession>() is not null);
        Session = World.Get<GameplaySession>();
        planner = new RoutePlanner(World.Get<WalkableArea>()) { Sees = sees };
        Session.SessionOver += () => IsOver = true;
        Session.LastChanceTriggered += () => offerIsOpen = AnswersLastChance;
    }

    public GameplaySession Session { get; }
    public bool AnswersLastChance { get; init; } = true;
    public bool TakesLastChance { get; init; }

    /// <summary>Never touches the stick: the surest way to lose.</summary>
    public bool StandsStill { get; set; }

    /// <summary>The round has its outcome; whatever follows it is the caller's to tap through.</summary>
    public bool IsOver
    {
        get => field || !Session.Exists() || Session.sesionOverVariable.Value;
        private set;
    }

    /// <summary>How long it takes to act on what it sees.</summary>
    private protected abstract float ReactionSeconds { get; }

    /// <summary>How long a key stays as it was pressed, a release included, before it may change.</summary>
    internal virtual float KeyHoldSeconds => 0.09f;

    /// <summary>Plays from wherever the round is, the role choice included, to its outcome.</summary>
    public void Play() => PlayUntil(() => false);

    public void PlayUntil(Func<bool> done)
    {
        host.WaitUntil(() =>
        {
            if (IsOver || done()) return true;
            Act();
            return false;
        }, atMostSeconds: 180, "the end of the round");
        host.Run.Input.HardwareStick = default;
    }

    /// <summary>One frame's worth of playing, for callers that step the game themselves.</summary>
    public void Act()
    {
        if (offerIsOpen)
        {
            offerIsOpen = false;
            host.Player.Tap(TakesLastChance ? "Accept" : "No thanks");
        }
        if (StandsStill || !Session.SessionActive)
        {
            host.Run.Input.HardwareStick = default;
            return;
        }

        var here = (Session.PlayerCrewmate?.SceneObject ?? Session.Impostors[0].SceneObject).Position;
        if (Time.Now >= nextThought)
        {
            nextThought = Time.Now + ThoughtSeconds;
            Think(here);
        }
        if (Time.Now < nextKeyChange) return;
        nextKeyChange = Time.Now + KeyHoldSeconds;
        host.Run.Input.HardwareStick = isFrozen ? default : ByKeys(planner.Heading(here));
    }

    /// <summary>Plans the next stretch of the way.</summary>
    private protected abstract void Think(Vector3 here);

    /// <summary>Takes a new look, and hands back the one that it has only now taken in, supposing that everybody has kept going as they were.</summary>
    private protected Sighting[] Recall(Sighting[] now)
    {
        glances.Enqueue((Time.Now, now));
        while (glances.Peek().At <= Time.Now - ReactionSeconds + 0.01f) acted = glances.Dequeue();
        return Array.ConvertAll(acted.Seen, other => other.After(Time.Now - acted.At));
    }

    /// <summary>Heads for the goal clear of the threats, or keeps still while an impostor passes where stillness hides.</summary>
    private protected void Evade(CrewmateCharacter me, Vector3 goal, Sighting[] threats)
    {
        var hidesWhenStill = Session.gameModeVariable.Value == GameMode.SpaceStealth;
        planner.Plan(me.SceneObject.Position, goal, me.IsInvisible.Value && !hidesWhenStill ? [] : threats);
        isFrozen = hidesWhenStill && threats.Any(threat => ShouldFreeze(me, threat));
    }

    // Fading takes a moment, so it is begun only with room to spare, and kept up until the impostor has passed.
    private bool ShouldFreeze(CrewmateCharacter me, Sighting threat)
    {
        var gap = Vector3.Distance(me.SceneObject.Position, threat.Position);
        return isFrozen ? gap < 4.5f : threat.Speed > 2 && gap > 4;
    }

    /// <summary>Where to run for one of the prey: the nearest as the crow flies, but a chase is not given up lightly.</summary>
    private protected Vector3 Chase(Vector3 here, Sighting[] seen)
    {
        if (seen.Length == 0) return here;
        var prey = seen.MinBy(other => Vector3.Distance(quarry ?? here, other.Position) + Vector3.Distance(here, other.Position) * 1.5f);
        quarry = prey.Position;

        // Aiming a little ahead cuts corners off a chase, but not into a wall that the prey is about to turn at.
        var ahead = prey.After(Math.Min(0.5f, ReactionSeconds + Vector3.Distance(here, prey.Position) / 12)).Position;
        return planner.IsWalkable(ahead) ? ahead : prey.Position;
    }

    private static Vector2 ByKeys(Vector2 heading)
    {
        if (heading == default) return default;
        var angle = MathF.Round(MathF.Atan2(heading.Y, heading.X) / (MathF.PI / 4)) * (MathF.PI / 4);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
