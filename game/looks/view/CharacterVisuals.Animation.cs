/*
 * Drives the animations of the character view: swings, the weapon-holding flag and single animator
 * commands. Commands go through visualTriggers, which the state machine makes unavailable while
 * models load and available again once they are in place. Wishes about the weapon are kept apart
 * from the configured defaults, and RefreshWeaponAnimation folds them into one animator bool.
 */
namespace Norvane.Duskhollow.Customization;

public sealed partial class CharacterVisuals
{
    private readonly CallbackHolder visualTriggers = new();
    /// <summary>
    /// Null means that nobody has chosen, so hideWeaponByDefault applies. False is a choice of its
    /// own: false with a default of true gives false. The field wantsWeapon works the same way over
    /// weaponStartSpawned.
    /// </summary>
    private bool? hideWeapon;
    private bool? wantsWeapon;

    public event Action<bool>? SwingAnimationActiveChanged;
    public event Action<string>? VisualTriggerFired;

    public Events events { get; } = new();
    public Animator? CharacterAnimator => ActiveCharacterInstance?.animator;
    public bool HideWeaponUntilAttack { get => hideWeapon ?? hideWeaponByDefault; set => hideWeapon = value; }

    /// <summary>Whether the attack animation is in the stretch where it can hit.</summary>
    public bool SwingAnimationHitActive
    {
        get;
        set
        {
            // Events are raised on a change alone, so loading and ResetAnimations can set false
            // without announcing the end of a swing that never began.
            if (field == value) return;
            field = value;
            events.GetByCode(value ? Events.Code.SwingStart : Events.Code.SwingOver)?.Invoke();
            SwingAnimationActiveChanged?.Invoke(value);
        }
    }

    private bool ShouldHaveWeaponSpawned => wantsWeapon ?? weaponStartSpawned;

    /// <summary>The weapon model follows this wish after the next load.</summary>
    public void SetWeaponVisibility(bool value)
    {
        wantsWeapon = value;
        RefreshWeaponAnimation();
    }

    public void SetHideWeapon(bool value)
    {
        HideWeaponUntilAttack = value;
        weaponInstance?.Refresh();
        RefreshWeaponAnimation();
    }

    /// <summary>
    /// A missing weapon fails the pattern just as one with UseEmptyWalkAnimation does, so both give
    /// false. The result is not kept for later animators, which is why RefreshModels calls this
    /// again after spawning.
    /// </summary>
    public void RefreshWeaponAnimation() => CharacterAnimator?.SetBool(
        "IsHoldingWeapon", !HideWeaponUntilAttack && Weapon is { UseEmptyWalkAnimation: false } && ShouldHaveWeaponSpawned);

    public void TriggerAttack() => WhenLoaded(animator => animator.SetTrigger(attackAnimationTrigger));

    public void PlayAnimation(string id) => WhenLoaded(animator => animator.Play(id));

    public void EnableAnimatorBool(string id) => WhenLoaded(animator => animator.SetBool(id, true));

    public void ResetAnimations() => WhenLoaded(animator =>
    {
        animator.Rebind();
        animator.SceneObject.LocalPosition = default;
        animator.SceneObject.LocalRotation = Quaternion.Identity;
        // Ends a swing that the reset cuts short, and tells its listeners.
        SwingAnimationHitActive = false;
    });

    /// <summary>
    /// The event is read when the callback runs, so listeners that join before then are called too.
    /// </summary>
    public void FireVisualTrigger(string id) => visualTriggers.FireWhenAvailable(() => VisualTriggerFired?.Invoke(id));

    /// <summary>
    /// The animator is looked up when the callback runs, not when the command is given, so after a
    /// change of character the command reaches the new model. With no character at that moment it
    /// is dropped.
    /// </summary>
    private void WhenLoaded(Action<Animator> operation) => visualTriggers.FireWhenAvailable(() =>
    {
        if (CharacterAnimator is { } animator) operation(animator);
    });

    public sealed class Events
    {
        public Action? SwingStart;
        public Action? SwingOver;
        public Action? AttackAnimationStart;
        public Action? AttackAnimationOver;

        public enum Code { SwingStart, SwingOver, AttackAnimationStart, AttackAnimationOver }

        /// <summary>The list itself, so that listeners can be added to it.</summary>
        public ref Action? GetByCode(Code code)
        {
            switch (code)
            {
                case Code.SwingStart: return ref SwingStart;
                case Code.SwingOver: return ref SwingOver;
                case Code.AttackAnimationStart: return ref AttackAnimationStart;
                case Code.AttackAnimationOver: return ref AttackAnimationOver;
                default: throw new ArgumentOutOfRangeException(nameof(code));
            }
        }
    }
}
