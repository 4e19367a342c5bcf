/*
 * Moves a needle over weighted segments and tells which result it is on. Everything derives from
 * laps, the elapsed time counted in periods: needleValue turns it into a position, needleItemIndex
 * turns that into a segment, and Refresh draws both. Stop freezes laps, so ResultValue holds still
 * until Restart; SessionResultPopup relies on this to read the multiplier after the video.
 */
using Norvane.Common.UI;

namespace Norvane.Duskhollow.Session;

/// <summary>Sweeps over a row of multipliers until it is stopped.</summary>
public sealed class ScoreNeedle : Component
{
    public Mode mode;
    public Graphic? needleFill;

    /// <summary>The seconds of one sweep.</summary>
    public float period = 2;

    public Curve curve = Curve.Linear;

    // These three share a parent.
    public required SceneObject needlePoint;
    public required SceneObject minNeedlePos;
    public required SceneObject maxNeedlePos;

    /// <summary>From left to right.</summary>
    public required Result[] results;

    private readonly Timer timer = new();
    private float totalWeight;
    /// <summary>
    /// Null until the first Refresh, when there is no earlier segment to switch off.
    /// </summary>
    private int? previousNeedleIndex;
    private float? finalValue;

    public enum Mode { Reset, Bounce }

    public bool stopped => finalValue is not null;
    public float lapProgress => laps % 1;
    public float ResultValue => results[needleItemIndex].value;

    /// <summary>
    /// With a period of 2, 2.5 seconds make 1.25 laps. Reset gives 0.25, while Bounce runs
    /// backwards on odd laps and gives 0.75, both before the curve is applied.
    /// </summary>
    public float needleValue => curve.Evaluate(mode switch
    {
        Mode.Reset => lapProgress,
        Mode.Bounce => (int)laps % 2 == 0 ? lapProgress : 1 - lapProgress,
        _ => throw new ArgumentException($"Unknown needle mode {mode}."),
    });

    /// <summary>
    /// Returns the first segment whose running share exceeds the position. Weights 1, 2, 1 give the
    /// bounds 0.25 and 0.75, so 0.5 is segment 1 and exactly 0.75 is already segment 2. The last
    /// segment takes whatever remains, so rounding cannot run past the end. The row needs at least
    /// one entry, as an empty one yields -1.
    /// </summary>
    public int needleItemIndex
    {
        get
        {
            var (position, weight) = (needleValue, 0f);
            for (var i = 0; i < results.Length - 1; i++)
            {
                weight += results[i].weight;
                if (weight / totalWeight > position) return i;
            }
            return results.Length - 1;
        }
    }

    private float laps => finalValue ?? timer.ElapsedSeconds / period;

    public void Stop()
    {
        // Must be read before the timer is cleared, because laps depends on the timer until
        // finalValue is set.
        finalValue = laps;
        timer.ClearAndStop();
        Refresh();
    }

    public void Restart()
    {
        finalValue = null;
        timer.Restart();
    }

    /// <summary>
    /// Summed once, so weights changed after creation would not match this total.
    /// </summary>
    protected override void OnCreated() => totalWeight = results.Sum(result => result.weight);

    protected override void OnStart()
    {
        timer.Restart();
        // Puts every segment in its off state, since Refresh later touches just the one left and
        // the one entered.
        foreach (var result in results) result.Toggle(false);
    }

    protected override void OnUpdate()
    {
        if (!stopped) Refresh();
    }

    private void Refresh()
    {
        var index = needleItemIndex;
        if (index != previousNeedleIndex)
        {
            if (previousNeedleIndex is { } previous) results[previous].Toggle(false);
            results[index].Toggle(true);
            previousNeedleIndex = index;
        }
        needleFill?.FillAmount = needleValue;
        // Only X is interpolated; the needle keeps its own Y and Z.
        var x = float.Lerp(minNeedlePos.LocalPosition.X, maxNeedlePos.LocalPosition.X, needleValue);
        needlePoint.LocalPosition = needlePoint.LocalPosition with { X = x };
    }

    public sealed class Result
    {
        /// <summary>Its share of the sweep.</summary>
        public float weight;

        public float value;

        /// <summary>Shown while the needle is here.</summary>
        public SceneObject[] toToggle = [];

        /// <summary>Hidden while the needle is here.</summary>
        public SceneObject[] toToggleReverse = [];

        internal void Toggle(bool isOn)
        {
            foreach (var piece in toToggle) piece.Active = isOn;
            foreach (var piece in toToggleReverse) piece.Active = !isOn;
        }
    }
}

/// <summary>
/// Pairs a needle with the button that stops it. SessionResultPopup holds two of these and uses the
/// one that hasMultiplierBonus selects.
/// </summary>
public sealed class ScoreMultiplierPanel : Component
{
    public required PressButton adButton;
    public required ScoreNeedle scoreNeedle;
}
