/*
 * Ties the crewmate to the course of the round: it subscribes to the session, starts the state
 * machine, and lets touched items through while the session is active. isHalted blocks movement
 * after the session is over or the player is defeated, and an activated last chance lifts it for
 * the player.
 */
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

public sealed partial class CrewmateCharacter
{
    private GameplaySession session = null!;

    // Keeps a glide or a jump that ends after the round from setting the crewmate free again.
    private bool isHalted;

    /// <summary>Whether the round is running.</summary>
    public bool IsActive { get; private set; }

    internal void ResumeMovement() => movement.Enabled = !isHalted;

    protected override void OnCreated()
    {
        base.OnCreated();
        session = World.Get<GameplaySession>();
        taskItemTriggerArea.ObjectEntered += OnTouchedItem;
        session.LastChanceTriggered += OnPlayerDefeated;
        session.LastChanceActivated += OnLastChanceActivated;
        session.SessionOver += OnSessionOver;
        session.SessionActiveChanged += SessionActiveChanged;
        IsActive = session.SessionActive;
        // An infinite elapsed time makes IsJustRevived false from the start, so nobody begins the
        // round invincible.
        timeSinceRevival = Timer.CreateWithInfiniteElapsed();
        stateMachine.Begin(this);
    }

    protected override void OnStart() => session.RunWhenSessionHasBegun(() => State.OnSessionStart());

    protected override void OnUpdate() => State.Update();

    private void OnTouchedItem(TaskItem item)
    {
        if (IsActive) State.OnTouchedItem(item);
    }

    private void SessionActiveChanged(bool active)
    {
        // Set before the entrances are retriggered, since OnTouchedItem drops touches while it is
        // false. Retriggering brings back items that were already within reach. When the session
        // turns inactive because time is over, a living player dies.
        IsActive = active;
        if (active) taskItemTriggerArea.RetriggerEntrances();
        else if (IsAlive && IsPlayer && session.IsTimeOver) State.Die();
    }

    private void OnSessionOver() => Halt();

    private void OnPlayerDefeated()
    {
        if (IsPlayer) Halt();
    }

    private void OnLastChanceActivated()
    {
        if (!IsPlayer) return;
        // Cleared first, because ResumeMovement enables movement according to this flag.
        isHalted = false;
        if (IsAlive) ResumeMovement();
        else Revive();
    }

    private void Halt()
    {
        isHalted = true;
        movement.Enabled = false;
    }
}
