/*
 * Polls the character's movement in each update, times how long it has stood still, and calls
 * Activate or Deactivate when that state flips, followed by the matching event.
 */
namespace Norvane.Duskhollow;

/// <summary>Active while its character is free to move and has chosen not to for a while.</summary>
public abstract class CharacterStandStillBehaviour : Component
{
    public float requiredTime = 1;
    public Action? OnActive;
    public Action? OnInactive;

    private readonly Timer stillTimeTimer = new();
    private readonly ChangeChecker<bool> stateChecker;
    private ICharacterMovement movement = null!;

    protected CharacterStandStillBehaviour() => stateChecker = new ChangeChecker<bool>(false, OnStateChanged);

    public bool IsCharacterMoving => movement.Velocity.XZ().Length() >= 0.01f;

    protected abstract void Activate();

    protected abstract void Deactivate();

    protected override void OnStart() => movement = SceneObject.GetAbove<ICharacterMovement>();

    protected override void OnUpdate()
    {
        // Movement that is switched off counts as not still, so a held character starts from zero
        // once freed. Restart runs only on a stopped timer, as it would otherwise reset the count
        // in each update.
        if (IsCharacterMoving || !movement.Enabled) stillTimeTimer.ClearAndStop();
        else if (!stillTimeTimer.IsActive) stillTimeTimer.Restart();
        stateChecker.Value = stillTimeTimer.ElapsedSeconds > requiredTime;
    }

    /// <summary>
    /// Updates stop with the component, so an active state is ended here.
    /// </summary>
    protected override void OnDisabled() => stateChecker.Value = false;

    private void OnStateChanged(bool isStill)
    {
        if (isStill) Activate();
        else Deactivate();
        (isStill ? OnActive : OnInactive)?.Invoke();
    }
}
