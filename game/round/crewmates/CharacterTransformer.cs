/*
 * Switches a crewmate between three looks: its base model, a carried item and a tombstone.
 * TurnInto glides to the item and attaches it on arrival, Reset drops it and grows the base model
 * back, and OnDead and OnRevived drive a timer that shows or hides the tombstone. currentItem is
 * set as soon as the glide starts, whereas isAttached waits for its end.
 */
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>Turns a crewmate into the item it grabs, back into itself, and into a tombstone once it has been caught.</summary>
public sealed class CharacterTransformer : Component
{
    public required SceneObject baseModel;
    public required CrewmateTransformedVisuals transformedVisuals;
    public required SceneObject tombstone;
    public FlagVariable? transformedFlag;
    public float transitionTime = 0.5f;
    public float tombstoneDelay = 0.5f;
    public float dropOffset = 0.5f;
    public Action? TurnedToTombstoneEvent;
    public Action? RevivedFromTombstoneEvent;

    private readonly Timer deadTimer = new();
    private readonly ChangeChecker<bool> showTombstone;
    private TaskItem? currentItem;
    private bool isAttached;
    private Tween? growth;

    /// <summary>
    /// Built here because a field initializer can't refer to an instance method.
    /// </summary>
    public CharacterTransformer() => showTombstone = new ChangeChecker<bool>(false, OnShowTombstoneChanged);

    public TaskItem? CurrentItem => currentItem.OrNull();
    public bool IsTransformed => currentItem.Exists();

    public void TurnInto(TaskItem item, Action? callback)
    {
        // Drops an item still held, so one at a time is carried and listened to.
        DetachItem();
        currentItem = item;
        item.Task.ProgressUpdated += OnProgressUpdate;
        item.model.OnPickedUp();
        RefreshVisuals();
        growth?.Kill();
        SceneObject.TweenPosition(item.model.SceneObject.Position, transitionTime).OnComplete(() =>
        {
            // The task may have ended during the glide, and the item with it.
            if (currentItem == item) AttachItem(item);
            // Runs even if the item was dropped during the glide, so the caller still learns that
            // the movement is over.
            callback?.Invoke();
        });
    }

    public void Reset()
    {
        DetachItem();
        // Stops an earlier growth, which would otherwise work on the same scale as the new one.
        growth?.Kill();
        baseModel.LocalScale = Vector3.Zero;
        growth = baseModel.TweenScale(Vector3.One, transitionTime).Eased(Ease.OutBack);
        RefreshVisuals();
        transformedVisuals.Reset();
    }

    public void OnDead()
    {
        CurrentItem?.model.OnDead();
        deadTimer.Restart();
    }

    public void OnRevived()
    {
        CurrentItem?.model.OnRevived();
        deadTimer.ClearAndStop();
    }

    protected override void OnCreated() => Reset();

    /// <summary>
    /// Assigned each frame; OnShowTombstoneChanged reacts to changes. With a delay of 0.5, a
    /// crewmate dead for 0.4 seconds still shows its former look, and at 0.6 the tombstone appears.
    /// </summary>
    protected override void OnUpdate() => showTombstone.Value = deadTimer.ElapsedSeconds > tombstoneDelay;

    private void AttachItem(TaskItem item)
    {
        transformedVisuals.SetToItem(item);
        (SceneObject.Position, SceneObject.Rotation) = (item.SceneObject.Position, item.SceneObject.Rotation);
        item.model.SceneObject.SetParent(transformedVisuals.pivot);
        // Zeroed after the parent is set, because a local position is relative to the parent; this
        // puts the model on the pivot.
        item.model.SceneObject.LocalPosition = Vector3.Zero;
        item.model.OnAttachedTo(SceneObject);
        isAttached = true;
        transformedFlag?.Raise();
    }

    private void DetachItem()
    {
        if (CurrentItem is not { } item) return;
        item.Task.ProgressUpdated -= OnProgressUpdate;
        item.model.OnDropped();
        // Lands behind the crewmate: with an offset of 0.5, half a unit against its forward
        // direction.
        item.OnDropped(SceneObject.Position - SceneObject.Forward * dropOffset);
        // The flag is raised in AttachItem, so an item dropped during the glide must not lower it.
        if (isAttached) transformedFlag?.Lower();
        (currentItem, isAttached) = (null, false);
    }

    private void OnProgressUpdate()
    {
        // Continues just when there is an active step and the item isn't part of it. With no
        // active step the comparison is null != false, which is true, so it returns.
        if (CurrentItem is not { } item || item.Task.activeStep?.items.Contains(item) != false) return;
        item.model.FireProgressChanged(item.Task.FinishedStepItemCount);
    }

    private void OnShowTombstoneChanged(bool show)
    {
        // Passes the new value on instead of reading showTombstone.Value, so the result doesn't
        // depend on when the checker stores it.
        RefreshVisuals(show);
        (show ? TurnedToTombstoneEvent : RevivedFromTombstoneEvent)?.Invoke();
    }

    private void RefreshVisuals() => RefreshVisuals(showTombstone.Value);

    private void RefreshVisuals(bool isTombstone)
    {
        tombstone.Active = isTombstone;
        baseModel.Active = !isTombstone && !IsTransformed;
        transformedVisuals.SceneObject.Active = !isTombstone;
    }
}
