/*
 * Listens for the view's named triggers from creation to destruction, and runs its action when the
 * name matches.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>Answers one named trigger of the view above it.</summary>
public sealed class CharacterVisualsTrigger : Component
{
    public required string id;
    public Action? trigger;

    private CharacterVisuals? owner;

    protected override void OnCreated()
    {
        // A missing view is allowed: the component then never fires.
        owner = SceneObject.FindAbove<CharacterVisuals>();
        owner?.VisualTriggerFired += OnFired;
    }

    protected override void OnDestroyed() => owner?.VisualTriggerFired -= OnFired;

    private void OnFired(string firedId)
    {
        // The match is exact, including upper and lower case.
        if (firedId == id) trigger?.Invoke();
    }
}
