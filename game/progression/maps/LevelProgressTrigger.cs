/*
 * Lets a scene advance progress through the same steps as a win, so the counters rise too: one
 * level, or all that remain of the current map.
 */
namespace Norvane.Duskhollow.Progress;

/// <summary>Moves the player on without playing.</summary>
public sealed class LevelProgressTrigger : Component
{
    public Mode mode;

    public enum Mode { Map, Level }

    public void Fire()
    {
        var mapProgress = ProgressManager.Instance.mapProgress;
        switch (mode)
        {
            case Mode.Map: mapProgress.SkipToNextMap(); break;
            case Mode.Level: mapProgress.SkipToNextLevel(); break;
            default: throw new NotImplementedException($"Unknown mode {mode}.");
        }
    }
}
