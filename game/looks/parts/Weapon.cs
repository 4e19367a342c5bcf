/*
 * Shows or hides a weapon model as its view's attack animation starts and ends. SetupFor
 * subscribes to the view's events and resets to the resting state, and each change goes through
 * SetAttacking to Refresh.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>The weapon model, which its view may want hidden except during an attack.</summary>
public sealed class Weapon : SkinDecoration
{
    public SceneObject[] itemsToHide = [];

    private bool isAttacking;

    /// <summary>
    /// Collected once on first use, inactive objects included, so renderers added later are not
    /// switched.
    /// </summary>
    private List<Renderer> Renderers => field ??= SceneObject.FindAllBelow<Renderer>(includeInactive: true);

    public override void SetupFor(CharacterVisuals view)
    {
        // Runs first because it stores the view, which Refresh reads and OnDestroyed needs to
        // unsubscribe.
        base.SetupFor(view);
        view.events.AttackAnimationStart += OnAttackStart;
        view.events.AttackAnimationOver += OnAttackOver;
        SetAttacking(false);
    }

    public void SetAttacking(bool value)
    {
        isAttacking = value;
        Refresh();
    }

    public void Refresh()
    {
        // Hidden only when the view asks for it and no attack is running. Without a view the
        // weapon is visible.
        var visible = isAttacking || visuals is not { HideWeaponUntilAttack: true };
        foreach (var renderer in Renderers) renderer.Enabled = visible;
        foreach (var item in itemsToHide) item.Active = visible;
    }

    protected override void OnDestroyed()
    {
        visuals?.events.AttackAnimationStart -= OnAttackStart;
        visuals?.events.AttackAnimationOver -= OnAttackOver;
    }

    private void OnAttackStart() => SetAttacking(true);

    private void OnAttackOver() => SetAttacking(false);
}
