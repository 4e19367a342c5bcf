using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>
/// Plays the round of the current scene as an attentive person at a keyboard would: in eight directions, a moment late,
/// and knowing of the other side only what the screen shows.
/// </summary>
public sealed class CarefulPlayer
{
    private const float ReactionSeconds = 0.2f;
    private const float KeyHoldSeconds = 0.09f;

    private readonly HeadlessHost host;
    private readonly RoutePlanner planner;
    private Sighting[] lastGlance = [];
    private Vector3? quarry;
    private float nextThought, nextKeyChange;
    private bool offerIsOpen, isFrozen;

    public CarefulPlayer(HeadlessHost host)
    {
        this.host = host;
        host.WaitUntil(() => World.Find<GameplaySession>() is not null);
        Session = World.Get<GameplaySession>();
        planner = new RoutePlanner(World.Get<WalkableArea>());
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
            nextThought = Time.Now + ReactionSeconds;
            Think(here);
        }
        if (Time.Now < nextKeyChange) return;
        nextKeyChange = Time.Now + KeyHoldSeconds;
        host.Run.Input.HardwareStick = isFrozen ? default : ByKeys(planner.Heading(here));
    }

    // It acts on the glance before this one, supposing that everybody has kept going as they were.
    private void Think(Vector3 here)
    {
        var others = Array.ConvertAll(lastGlance, other => other.After(ReactionSeconds));
        lastGlance = Glance.Take(Session);
        if (Session.PlayerCrewmate is not { } me)
        {
            planner.Plan(here, Prey(here, others), []);
            return;
        }

        var hidesWhenStill = Session.gameModeVariable.Value == GameMode.SpaceStealth;
        planner.Plan(here, Errand(me), me.IsInvisible.Value && !hidesWhenStill ? [] : others);
        isFrozen = hidesWhenStill && others.Any(threat => ShouldFreeze(me, threat));
    }

    // Fading takes a moment, so it is begun only with room to spare, and kept up until the impostor has passed.
    private bool ShouldFreeze(CrewmateCharacter me, Sighting threat)
    {
        var gap = Vector3.Distance(me.SceneObject.Position, threat.Position);
        return isFrozen ? gap < 4.5f : threat.Speed > 2 && gap > 4;
    }

    private static Vector2 ByKeys(Vector2 heading)
    {
        if (heading == default) return default;
        var angle = MathF.Round(MathF.Atan2(heading.Y, heading.X) / (MathF.PI / 4)) * (MathF.PI / 4);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private Vector3 Errand(CrewmateCharacter me)
    {
        var here = me.SceneObject.Position;
        var places = me.ActiveTask is { HasFinished: false } task
            ? task.ItemsToCollect.Select(item => item.SceneObject.Position)
            : Session.crewmates.Where(friend => !friend.IsAlive).Select(friend => friend.SceneObject.Position);
        return places.DefaultIfEmpty(here).MinBy(place => planner.Distance(here, place));
    }

    private Vector3 Prey(Vector3 here, Sighting[] seen)
    {
        if (seen.Length == 0) return here;

        // The nearest as the crow flies, but a chase is not given up lightly.
        var prey = seen.MinBy(other => Vector3.Distance(quarry ?? here, other.Position) + Vector3.Distance(here, other.Position) * 1.5f);
        quarry = prey.Position;

        // Aiming a little ahead cuts corners off a chase.
        return prey.After(Math.Min(0.5f, ReactionSeconds + Vector3.Distance(here, prey.Position) / 12)).Position;
    }
}
