namespace Norvane.Duskhollow.Crewmate;

/// <summary>Keeps a variable true while its crewmate has nothing to do.</summary>
public sealed class CrewmateNoTasksChecker : Component
{
    public required BoolVariable variable;

    private CrewmateCharacter crewmate = null!;
    private ChangeChecker<bool> checker = null!;

    protected override void OnCreated()
    {
        crewmate = SceneObject.Get<CrewmateCharacter>();
        checker = new ChangeChecker<bool>(false, value => variable.Value = value);
    }

    protected override void OnLateUpdate() => checker.Value = crewmate.ActiveTask is null;
}
