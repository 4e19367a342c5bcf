using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Plays the round of the current scene as an attentive person would, by the stick and by taps alone.</summary>
public sealed class CarefulPlayer
{
    private const float ReactionSeconds = 0.15f;

    private readonly HeadlessHost host;
    private readonly RoutePlanner planner;
    private float nextThought;
    private bool offerIsOpen;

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

        var body = Session.PlayerCrewmate?.SceneObject ?? Session.Impostors[0].SceneObject;
        if (Time.Now >= nextThought)
        {
            nextThought = Time.Now + ReactionSeconds;
            if (Session.PlayerCrewmate is { } crewmate) planner.Plan(body.Position, Errand(crewmate), Threats.Around(crewmate));
            else planner.Plan(body.Position, Prey(body.Position), []);
        }
        host.Run.Input.HardwareStick = planner.Heading(body.Position);
    }

    private Vector3 Errand(CrewmateCharacter me)
    {
        var here = me.SceneObject.Position;
        var places = me.ActiveTask is { HasFinished: false } task
            ? task.ItemsToCollect.Select(item => item.SceneObject.Position)
            : Session.crewmates.Where(friend => !friend.IsAlive).Select(friend => friend.SceneObject.Position);
        return places.DefaultIfEmpty(here).MinBy(place => planner.Distance(here, place));
    }

    private Vector3 Prey(Vector3 here)
    {
        var prey = Session.crewmates.Where(crewmate => crewmate.IsAlive)
            .MinBy(crewmate => planner.Distance(here, crewmate.SceneObject.Position) + (crewmate.IsInvulnerable ? 8 : 0));
        if (prey is null) return here;

        // Aiming a little ahead cuts corners off a chase.
        var position = prey.SceneObject.Position;
        return position + prey.movement.Velocity * Math.Min(0.4f, Vector3.Distance(here, position) / 12);
    }
}
