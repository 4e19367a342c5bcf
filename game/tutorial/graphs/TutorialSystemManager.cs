namespace Norvane.Basics.TutorialSystem;

public sealed class TutorialSystemManager : ComponentSingleton<TutorialSystemManager>
{
    public override bool KeepBetweenScenes => true;

    public void CheckTutorials() { }
}
