using Norvane.Duskhollow;

namespace Gloomrun.Content.Round;

/// <summary>Makes a bot faster or slower for as long as it lives.</summary>
internal sealed class Pace(float share) : Component
{
    protected override void OnStart() => SceneObject.Get<ICharacterMovement>().AddSpeedModifier(this, share, FloatStat.Modifier.Multiplicative);
}
