namespace Gloomrun.Playtest;

/// <summary>
/// Judges how the others move from its own looks at them, as a person does: from where each was a moment ago and where
/// it is now. Somebody seen only once seems to stand still.
/// </summary>
internal sealed class Eye
{
    // Two or three looks back: enough to see a way, few enough to notice a turn.
    private const float MemorySeconds = 0.5f;

    private readonly List<(float At, Sighting[] Seen)> looks = [];

    /// <summary>The look just taken, with each one's velocity as judged from the looks before it.</summary>
    public Sighting[] Judge(float at, Sighting[] now)
    {
        looks.RemoveAll(look => look.At < at - MemorySeconds);
        var judged = Array.ConvertAll(now, seen => seen with { Velocity = Motion(at, seen) });
        looks.Add((at, now));
        return judged;
    }

    // From the oldest look that still holds them, which steadies the guess.
    private Vector3 Motion(float at, Sighting seen)
    {
        foreach (var (then, before) in looks)
        {
            foreach (var earlier in before)
            {
                if (earlier.Who == seen.Who && at > then) return (seen.Position - earlier.Position) / (at - then);
            }
        }
        return default;
    }
}
