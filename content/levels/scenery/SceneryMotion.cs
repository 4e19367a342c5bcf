/*
 * Animates an object by rewriting its local position, rotation and scale on each update, so a
 * lasting turn or scale belongs on its parent.
 */
namespace Gloomrun.Content.Levels;

/// <summary>Keeps a wheel turning, a flame flickering or a ripple drifting.</summary>
internal sealed class SceneryMotion(Vector3 spin, Vector3 sway, float pulse, float pace, float phase) : Component
{
    private Vector3 rest;
    private float age;

    /// <summary>
    /// The object must already be in place here, as sway is added to this position.
    /// </summary>
    protected override void OnCreated() => rest = SceneObject.LocalPosition;

    protected override void OnUpdate()
    {
        age += Time.Delta;
        var wave = MathF.Sin(age * pace + phase);
        SceneObject.LocalPosition = rest + sway * wave;
        SceneObject.LocalRotation = Turn.Euler(spin * age);
        SceneObject.LocalScale = new Vector3(1 + pulse * wave);
    }
}
