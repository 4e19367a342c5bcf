/*
 * Pays its value into the wallet when a character that may collect enters, then switches itself
 * off and, if a reset time is set, returns to its starting position. PullTo can first glide it
 * towards an object. Enabled serves as the sign that the coin can be taken.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow;

/// <summary>Goes straight into the wallet when the player runs through it, and comes back after a while.</summary>
public sealed class Coin : ObjectCheckArea<IPlayableCharacter>
{
    public Action? CollectEvent;
    public int value = 10;

    /// <summary>Seconds until it is back; never, at zero or less.</summary>
    public float resetTimer = 10;

    public SceneObject[] toToggle = [];
    public float pullDuration = 0.5f;
    public Curve pullCurve = Curve.Linear;

    private Vector3 startingPos;
    private bool pulled;

    public void Collect()
    {
        ProgressManager.Instance.coinWallet.Gain(value);
        CollectEvent?.Invoke();
        SetAvailable(false);
        if (resetTimer > 0) Wait.ForSecondsThenDo(resetTimer, Reset);
    }

    public void Reset()
    {
        SceneObject.Position = startingPos;
        pulled = false;
        SetAvailable(true);
    }

    public void PullTo(SceneObject target)
    {
        // The first pull wins; later ones are ignored until Reset clears the flag.
        if (pulled || !Enabled) return;
        pulled = true;
        StartRoutine(TweenUtils.DynamicLerpTo(SceneObject, target, pullDuration, pullCurve, matchOrientation: true, matchScale: false));
    }

    protected override void OnStart() => startingPos = SceneObject.Position;

    protected override void OnEnter(IPlayableCharacter character)
    {
        // While the coin waits for its reset, Enabled is false, so entering again doesn't pay
        // twice.
        if (!Enabled || !character.CanCollect) return;
        Collect();
        character.OnCollect(this);
    }

    private void SetAvailable(bool available)
    {
        foreach (var part in toToggle) part.Active = available;
        Enabled = available;
    }
}
