namespace Norvane.Common.Security;

/// <summary>
/// A stored time, such as the start of a cooldown, with the later moment that a clock behind it pulled it back from,
/// or <see cref="StoredTime.Never"/>. Both are stored as the texts of <see cref="StoredTime"/>.
/// </summary>
public readonly record struct StoredMoment(DateTime At, DateTime PulledBackFrom)
{
    public static readonly StoredMoment Never = Of(StoredTime.Never);

    // Longer than a clock is likely to be left wrong by mistake, shorter than the cooldowns that it could shorten.
    private static readonly TimeSpan RunningOn = TimeSpan.FromHours(1);

    // Two clocks that differ by less are not worth a second moment in the save.
    private static readonly TimeSpan Negligible = TimeSpan.FromMinutes(1);

    /// <summary>A moment as it is set, with nothing pulled back.</summary>
    public static StoredMoment Of(DateTime at) => new(at, StoredTime.Never);

    public static StoredMoment Read(string? at, string? pulledBackFrom) => new(StoredTime.Read(at), StoredTime.Read(pulledBackFrom));

    public (string At, string PulledBackFrom) Write() => (StoredTime.Write(At), StoredTime.Write(PulledBackFrom));

    /// <summary>
    /// A moment after now counts as now, and tells so once. A clock that ran fast for a while must not lock what it
    /// stamped for the whole gap; taking now, not the start of time, keeps what was paid from paying again. The moment
    /// is kept in <see cref="PulledBackFrom"/>: when the clock reaches it again, it was this clock that was slow, and the
    /// moment counts once more. A clock that runs on for an hour without reaching it is taken for right, and the kept
    /// moment is let go; a moment less than a minute ahead is not kept.
    /// </summary>
    /// <returns>This moment when nothing changed; otherwise one for the owner to store.</returns>
    public StoredMoment PulledBack(DateTime now)
    {
        if (PulledBackFrom != StoredTime.Never && now >= PulledBackFrom)
        {
            Log.Warning($"The clock has reached {PulledBackFrom:u} again, so a stored time pulled back from it to {At:u} counts from it once more.");
            return Of(PulledBackFrom > At ? PulledBackFrom : At);
        }
        if (PulledBackFrom != StoredTime.Never && now - At >= RunningOn)
        {
            Log.Info($"The clock has run on from {At:u}, so it was the stored {PulledBackFrom:u} that was ahead.");
            return Of(At);
        }
        if (At <= now) return this;
        Log.Warning($"A stored time, {At:u}, lies after now, {now:u}, and counts as now.");
        return new(now, At - now >= Negligible && At > PulledBackFrom ? At : PulledBackFrom);
    }

    public override string ToString() => PulledBackFrom == StoredTime.Never ? $"{At:u}" : $"{At:u}, pulled back from {PulledBackFrom:u}";
}
