namespace Norvane.Duskhollow.Tutorial;

/// <summary>Marks a piece of UI that a row of dialogue can lift above its shade.</summary>
public sealed class TutorialHijacker : Component
{
    private SceneObject? originalParent;

    public static List<TutorialHijacker> ToHijack => Run.Current.Shared<List<TutorialHijacker>>();

    public bool IsLifted => SceneObject.Parent != originalParent;

    public void Hijack(SceneObject newParent) => SceneObject.SetParent(newParent);

    public void Release()
    {
        if (IsLifted) SceneObject.SetParent(originalParent);
    }

    protected override void OnCreated() => originalParent = SceneObject.Parent;

    protected override void OnEnabled() => ToHijack.Add(this);

    protected override void OnDisabled() => ToHijack.Remove(this);
}
