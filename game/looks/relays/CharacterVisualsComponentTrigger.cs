namespace Norvane.Duskhollow.Customization;

/// <summary>Answers one moment of the attack animation of the view above it.</summary>
public sealed class CharacterVisualsComponentTrigger : Component
{
    public CharacterVisuals.Events.Code code;
    public Action? onTrigger;

    private CharacterVisuals? owner;

    protected override void OnStart()
    {
        owner = SceneObject.GetAbove<CharacterVisuals>();
        owner.events.GetByCode(code) += Fire;
    }

    protected override void OnDestroyed()
    {
        if (owner is not null) owner.events.GetByCode(code) -= Fire;
    }

    private void Fire() => onTrigger?.Invoke();
}
