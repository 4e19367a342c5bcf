using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Impostor;

/// <summary>An impostor, the player's or a bot's. It catches whoever its weapon touches while the round runs.</summary>
public sealed class ImpostorCharacter : RoundCharacter
{
    public Action? caughtCrewmateEvent;
    public Action? scaredCrewmateEvent;
    public required ImpostorAttack attack;

    public event Action<CrewmateCharacter>? ScaredCrewmate;

    /// <summary>True of every impostor in a round that the player plays as one.</summary>
    public override bool IsPlayer => session.playerRoleVariable.Value == PlayerRole.Impostor;

    public ICharacterMovement Movement => field ??= SceneObject.Get<ICharacterMovement>();
    public bool CanAct { get; private set; }

    private GameplaySession session => field ??= World.Get<GameplaySession>();

    public void OnScaredCremwate(CrewmateCharacter crewmate)
    {
        scaredCrewmateEvent?.Invoke();
        ScaredCrewmate?.Invoke(crewmate);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        attack.hitBox.ObjectEntered += OnTouchedCrewmate;
    }

    protected override void OnStart()
    {
        session.SessionOver += OnSessionOver;
        session.SessionActiveChanged += SessionActiveChanged;
        CanAct = session.SessionActive;
        Movement.Enabled = false;
        // A zombie may rise just after the round has ended.
        session.RunWhenSessionHasBegun(() => Movement.Enabled = session.Result is null);
    }

    private void SessionActiveChanged(bool active)
    {
        CanAct = active;
        attack.SceneObject.Active = active;
    }

    private void OnSessionOver() => Movement.Enabled = false;

    private void OnTouchedCrewmate(CrewmateCharacter crewmate)
    {
        if (CanAct && crewmate.OnCaughtByImpostor(this)) caughtCrewmateEvent?.Invoke();
    }
}
