/*
 * Keeps the rooms with their progress and moves the camera between them. Rooms register as they
 * are created and open in their own OnStart, which runs before this one; OnStart here then sorts
 * them and goes to the first. SetActiveBedroom leaves the old room, listens to the new one's
 * progress and starts the camera, and ArriveAtRoom finishes the move. While moving is true,
 * further requests to change rooms are ignored.
 */
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Tutorial;

namespace Norvane.Duskhollow.Bedroom;

public delegate void BedroomChangeCallback();

public delegate void ChangingStartCallback();

public delegate void ChangingEndCallback();

/// <summary>One visit to the bedroom: a stack of rooms, with the camera on one of them.</summary>
public sealed partial class BedroomScene : ComponentSingleton<BedroomScene>
{
    private const float MoveSeconds = 1;

    /// <summary>
    /// In order of registration until OnStart sorts it by room index. CurrentBedroomIndex and
    /// swipes count in positions of this list.
    /// </summary>
    private readonly List<Bedroom> bedrooms = [];
    private readonly Dictionary<Bedroom, BedroomProgress> progressPerBedroom = [];
    private BedroomInput input = null!;
    private bool moving;
    private Bedroom? _currentBedroom;

    /// <summary>Of the current room, as is the next; both are also raised on arriving at a room.</summary>
    public event SpentAmountCallback? SpentAmountChanged;

    public event ActiveFurnitureCallback? ActiveFurnitureChanged;
    public event BedroomChangeCallback? CurrentBedroomChanged;
    public event ChangingStartCallback? BedroomTransitionStarted;
    public event ChangingEndCallback? BedroomTransitionEnded;

    /// <summary>Swipes and the star video wait for this.</summary>
    public static bool IsTutorialOver => TutorialManager.Instance.BedroomTutorialInternalState == BedroomStep.TutorialCompleted;

    public override bool KeepBetweenScenes => false;
    public Bedroom CurrentBedroom { get => _currentBedroom!; set => SetActiveBedroom(value); }
    public int CurrentBedroomIndex => bedrooms.IndexOf(CurrentBedroom);
    public BedroomProgress CurrentBedroomProgress => progressPerBedroom[CurrentBedroom];
    public bool HasNextBedroom => CurrentBedroomIndex + 1 < bedrooms.Count;
    public Bedroom? NextBedroom => HasNextBedroom ? bedrooms[CurrentBedroomIndex + 1] : null;
    /// <summary>
    /// A locked room counts as remaining, since its progress is not initialised and so not
    /// complete.
    /// </summary>
    public bool HasRemainingBedroom => progressPerBedroom.Values.Any(progress => !progress.IsCompleted);
    public bool IsChangingBedrooms => moving;
    public BedroomInput Input => input;

    // The screen's pieces read the current room as they start.
    protected override int StartOrder => -1;

    public void RegisterBedroom(Bedroom bedroom)
    {
        bedrooms.Add(bedroom);
        (progressPerBedroom[bedroom] = new BedroomProgress()).FurnitureBought += OnFurnitureBought;
    }

    public void UnlockBedroom(Bedroom bedroom)
    {
        // Progress is loaded first, because prizes are judged by it. The check also hands over a
        // prize that was earned but not yet given.
        progressPerBedroom[bedroom].Init(bedroom);
        GivePrizesDue(progressPerBedroom[bedroom]);
    }

    /// <summary>
    /// A step past either end is held at the current room, where the other overload does nothing:
    /// with 3 rooms, 2 + 1 becomes 2. There must be at least one room, or Clamp throws.
    /// </summary>
    public void SetActiveBedroom(int index) => SetActiveBedroom(bedrooms[Math.Clamp(index, 0, bedrooms.Count - 1)]);

    public void SetActiveBedroom(Bedroom bedroom)
    {
        if (bedroom == _currentBedroom || moving) return;
        // The first room is not travelled to, so its move takes no time.
        var seconds = _currentBedroom is null ? 0 : MoveSeconds;
        if (_currentBedroom is not null) LeaveRoom();

        (_currentBedroom, moving) = (bedroom, true);
        // CurrentBedroomProgress now means the new room; LeaveRoom had to stop listening while it
        // still meant the old one.
        CurrentBedroomProgress.ActiveFurnitureChange += OnActiveFurnitureChange;
        CurrentBedroomProgress.SpentAmountChange += OnSpentAmountChange;
        BedroomTransitionStarted?.Invoke();
        Camera.Main!.SceneObject.TweenLocalY(bedroom.SceneObject.Position.Y, seconds).OnComplete(ArriveAtRoom);
    }

    public void GoToMenu() => SceneChanger.Instance.GoToMenu(MainMenuState.Home);

    public void RefreshCompletedRoomsProgress() =>
        ProgressManager.Instance.CompletedBedrooms = progressPerBedroom.Values.Count(progress => progress.IsCompleted);

    protected override void OnStart()
    {
        bedrooms.Sort((a, b) => a.index.CompareTo(b.index));
        SetActiveBedroom(0);
        (input = SceneObject.Add(new BedroomInput())).OnSwipe += OnSwipe;
        RefreshCompletedRoomsProgress();
    }

    private void LeaveRoom()
    {
        CurrentBedroomProgress.ActiveFurnitureChange -= OnActiveFurnitureChange;
        CurrentBedroomProgress.SpentAmountChange -= OnSpentAmountChange;
        CurrentBedroom.SetCharacterVisible(false);
    }

    private void ArriveAtRoom()
    {
        // Listeners have missed the new room's earlier changes, so its amount and active piece are
        // announced by hand. Since moving is cleared before the end event, those who hear it see
        // the move as over.
        CurrentBedroomChanged?.Invoke();
        OnSpentAmountChange();
        OnActiveFurnitureChange();
        moving = false;
        BedroomTransitionEnded?.Invoke();
        // A locked room shows no character and starts no music.
        if (CurrentBedroom.locked) return;
        CurrentBedroom.SetCharacterVisible(true);
        if (musicActive) PlayRoomMusic();
    }

    private void OnSwipe(int direction)
    {
        // Direction 1 leads to the room with the next higher index. The check is made here, so
        // other callers of SetActiveBedroom are not held back by it.
        if (canMove && IsTutorialOver) SetActiveBedroom(CurrentBedroomIndex + direction);
    }

    private void OnSpentAmountChange() => SpentAmountChanged?.Invoke();

    private void OnActiveFurnitureChange() => ActiveFurnitureChanged?.Invoke();
}
