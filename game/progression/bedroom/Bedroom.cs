/*
 * Ties one room's settings, furniture and dancing character to the scene's manager. OnCreated
 * registers the room and hides its character; OnStart then compares the player's level with
 * unlockLevel and, if it is reached, has the manager load the room's progress. The manager later
 * shows the character on arrival and switches its dance, while OnUpdate restarts the dance when a
 * model has been loaded anew.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Bedroom;

/// <summary>One room in the scene. Its object is at the height from which the camera sees it.</summary>
public sealed class Bedroom : Component
{
    public required BedroomVariable bedroomVariable;

    /// <summary>In buying order.</summary>
    public required Furniture[] furnitureDefinitions;

    public required Renderer characterShadow;

    private CharacterVisuals? playerInstance;
    private bool animationActive;
    private bool wasDressed;

    public bool locked { get; private set; } = true;
    public string roomName => bedroomVariable.roomName;
    public int index => bedroomVariable.index;
    public int unlockLevel => bedroomVariable.unlockLevel;
    public string animationName => bedroomVariable.animationName;
    public MusicAsset? backgroundMusic => bedroomVariable.backgroundMusic;
    public WeaponAsset firstPrize => CustomizationManager.Instance.FindAssetInstanceById<WeaponAsset>(bedroomVariable.firstPrize.Id);
    public SkinAsset secondPrize => CustomizationManager.Instance.FindAssetInstanceById<SkinAsset>(bedroomVariable.secondPrize.Id);

    // The rooms are open or shut before the scene's manager counts them.
    protected override int StartOrder => -2;

    public void Lock() => locked = true;

    /// <summary>
    /// The room must already be registered, because the manager looks up its progress by this
    /// object.
    /// </summary>
    public void Unlock()
    {
        locked = false;
        BedroomScene.Instance.UnlockBedroom(this);
    }

    public void SetCharacterVisible(bool visible)
    {
        playerInstance?.SceneObject.Active = visible;
        characterShadow.SceneObject.Active = visible;
        // Brings the character in line with the last dance setting, which may have changed while
        // it was hidden.
        if (visible) SetAnimationActive(animationActive, retryIfNotAvailabe: true);
    }

    public void SetAnimationActive(bool active, bool retryIfNotAvailabe)
    {
        // Kept even when there is no character yet, so that showing the room can still apply it.
        animationActive = active;
        if (playerInstance is null)
        {
            // The second try passes false, so it is the last.
            if (retryIfNotAvailabe) Wait.ForFramesThenDo(() => SetAnimationActive(active, retryIfNotAvailabe: false), 3);
            Log.Warning($"Player Instance not found at {SceneObject.Name}");
        }
        else if (active)
        {
            playerInstance.PlayAnimation(animationName);
        }
        else
        {
            playerInstance.ResetAnimations();
        }
    }

    protected override void OnCreated()
    {
        BedroomScene.Instance.RegisterBedroom(this);
        playerInstance = SceneObject.FindBelow<CharacterVisuals>(includeInactive: true);
        SetCharacterVisible(false);
    }

    protected override void OnStart()
    {
        // Reaching the level is enough: with unlockLevel 5, level 4 locks the room and level 5
        // opens it.
        if (ProgressManager.Instance.mapProgress.CurrentLevelDisplayNumber < unlockLevel) Lock();
        else Unlock();
    }

    // Putting on a prize starts the model's animations afresh, in the middle of its dance.
    protected override void OnUpdate()
    {
        var isDressed = playerInstance is { IsLoaded: true };
        // Acts only on the update where the model goes from not loaded to loaded; otherwise the
        // dance would start over on every update.
        if (isDressed && !wasDressed && animationActive) playerInstance!.PlayAnimation(animationName);
        wasDressed = isDressed;
    }
}
