using Norvane.Duskhollow;

namespace Gloomrun.Content.Round;

/// <summary>A frightened bot bolts and then needs its breath back, so it is caught by cutting it off or by keeping at it.</summary>
internal sealed class FrightSprint : Component
{
    private readonly Timer sinceBolting = new();

    public void Bolt()
    {
        if (sinceBolting.IsActive && sinceBolting.ElapsedSeconds < Variables.Float("botSprintInterval").Value) return;
        sinceBolting.Restart();
        var movement = SceneObject.Get<ICharacterMovement>();
        movement.AddSpeedModifier(this, Variables.Float("botSprintPace").Value, FloatStat.Modifier.Multiplicative);
        Tween.After(Variables.Float("botSprintSeconds").Value, this, () => movement.RemoveSpeedModifier(this));
    }
}
