/*
 * Plays the character's reaction to the round, then closes by itself after ShownSeconds.
 * ShowResult picks the win or loss variant of UI, sound, event and animation from playerWon alone,
 * and leaves the last two to React.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Audio;
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Session;

/// <summary>The player's character cheers or sulks for a moment.</summary>
public sealed class PostGameCloseupPopup : Popup
{
    private const float ShownSeconds = 3;

    public Action? winEvent;
    public Action? loseEvent;
    public SceneObject[] victoryUI = [];
    public SceneObject[] lossUI = [];
    public required string winAnimation;
    public required string loseAnimation;
    public AudioClip? victoryStinger;
    public AudioClip? lossStinger;
    public MusicAsset? fanfareMusic;
    public required CharacterVisuals characterVisual;
    public AssetVoiceOverTrigger[] voiceOvers = [];

    public void ShowResult(GameplaySession.SessionResult result)
    {
        var won = result.playerWon;
        // Queued first but run a frame later, so the UI and audio below are already set when the
        // event and the animation start.
        Wait.ForFramesThenDo(() => React(won), 1);
        foreach (var piece in victoryUI) piece.Active = won;
        foreach (var piece in lossUI) piece.Active = !won;

        var audioManager = AudioManager.Instance;
        // The old music is cut at once so that it does not run under the stinger; the fanfare is
        // asked for last.
        audioManager.TransitionToSilence(instant: true);
        audioManager.OnSoundEffectTrigger(won ? victoryStinger : lossStinger);
        audioManager.TransitionToMusic(fanfareMusic);
        Tween.After(ShownSeconds, this, Close);
    }

    protected override void OnCreated()
    {
        // The equipped character's numeric value is the voice index, so the voices must be ordered
        // by those numbers.
        foreach (var voice in voiceOvers) voice.characterIndex = (int)CustomizationManager.Instance.CharactersWardrobe.Equipped.character;
    }

    private void React(bool won)
    {
        (won ? winEvent : loseEvent)?.Invoke();
        characterVisual.PlayAnimation(won ? winAnimation : loseAnimation);
    }
}
