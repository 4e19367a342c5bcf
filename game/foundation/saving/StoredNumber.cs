namespace Norvane.Basics.Persistence;

public static class StoredNumber
{
    /// <summary>More than anyone counts up to by playing, and far enough from overflow to go on counting.</summary>
    public const int MaxCount = 1_000_000;

    /// <summary>Brings a loaded number back into its range, and says so when it had to.</summary>
    public static void KeepWithin(ref int value, int min, int max, string what)
    {
        var kept = Math.Clamp(value, min, max);
        if (kept != value) Log.Warning($"The stored {what} of {value} is impossible and becomes {kept}.");
        value = kept;
    }
}
