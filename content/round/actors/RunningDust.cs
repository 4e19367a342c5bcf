/*
 * Adds up the ground its character covers and emits a puff for each stride, with a footstep at
 * every second one if IsHeard is set.
 */
using Norvane.Duskhollow;

namespace Gloomrun.Content.Round;

/// <summary>Kicks up a puff at every stride of its character.</summary>
internal sealed class RunningDust : Component
{
    private const float Stride = 0.7f;

    private ICharacterMovement movement = null!;
    private ParticleEmitter dust = null!;
    private float gone;
    private int strides;

    public bool IsHeard { get; init; }

    protected override void OnCreated()
    {
        // This sits on the Dust child, while the movement is on the legs above it.
        movement = SceneObject.GetAbove<ICharacterMovement>();
        dust = SceneObject.Get<ParticleEmitter>();
    }

    protected override void OnUpdate()
    {
        gone += movement.Velocity.XZ().Length() * Time.Delta;
        if (gone < Stride) return;
        // Keeps the remainder, so 0.75 leaves 0.05 towards the next stride. A single frame that
        // covers 1.5 still gives one puff and leaves 0.1.
        gone %= Stride;
        dust.Emit(1);
        if (IsHeard && ++strides % 2 == 0) Sfx.Footstep.Play();
    }
}
