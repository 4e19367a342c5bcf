namespace Norvane.Duskhollow.Tutorial;

/// <summary>A hint that sits on, or follows, what the player is to tap.</summary>
public sealed class TutorialClickAdvice : Component
{
    public SceneObject? target;
    public bool keepEditorPosition;
    public bool useUpdate;

    public void Follow(SceneObject toFollow) => (target, useUpdate) = (toFollow, true);

    protected override void OnStart()
    {
        if (!keepEditorPosition) MoveToTarget();
    }

    protected override void OnUpdate()
    {
        if (useUpdate) MoveToTarget();
    }

    private void MoveToTarget()
    {
        if (target.Exists()) SceneObject.Position = target.Position;
    }
}
