namespace Norvane.Common;

/// <summary>Words for the time left of a cooldown, cheap to ask for in every frame.</summary>
public sealed class Countdown
{
    private int seconds = -1;
    private string words = "";

    /// <summary>Never negative, and rounded up so that it does not read zero while there is still time to wait.</summary>
    public string Format(TimeSpan remaining)
    {
        var left = int.CreateSaturating(Math.Ceiling(Math.Max(0, remaining.TotalSeconds)));
        if (left != seconds) (seconds, words) = (left, TimeSpan.FromSeconds(left).ToPrettyCooldown());
        return words;
    }
}
