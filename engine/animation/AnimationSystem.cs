/*
 * Moves each live animator on by scaled or unscaled time, as it asks.
 */
namespace Gloomrun.Engine;

public sealed class AnimationSystem
{
    internal void Update()
    {
        foreach (var animator in LiveList<Animator>.Current)
        {
            Log.Guard(static a => a.Advance(a.UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta), animator);
        }
    }
}
