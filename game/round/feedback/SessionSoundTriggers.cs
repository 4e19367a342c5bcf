/*
 * Plays voice lines and effects at the turning points of a session. The equipped character is read
 * once, at creation, and its number goes with each voice line. A change checker reduces the time
 * test made at each update to one line when time turns low. The result picks a voice line and,
 * independently, a fanfare.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Session;

/// <summary>The player's voice at the start, when time runs low and at the result, and the closing fanfare.</summary>
public sealed class SessionSoundTriggers : Component
{
    public required RandomizedVoiceOver sessionBegun;
    public required RandomizedVoiceOver timeLowSound;
    public AudioClip? winSfx;
    public AudioClip? loseSfx;
    public ClipParameters? resultSfxParameters;
    public ClipParameters? resultVoiceoverParameters;
    public ResultSoundEntry[] resultSounds = [];
    public float timeLowThreshold = 30;

    private GameplaySession session = null!;
    private ChangeChecker<bool> timeLowChecker = null!;
    private int characterIndex;

    protected override void OnCreated()
    {
        characterIndex = (int)CustomizationManager.Instance.CharactersWardrobe.Equipped.character;
        session = SceneObject.GetAbove<GameplaySession>();
        session.SessionBegun += () => Say(sessionBegun);
        // Counts on the session having set its result before it raises this event.
        session.SessionOver += () => PlayResult(session.Result!);
        timeLowChecker = new ChangeChecker<bool>(false, isLow =>
        {
            // The flip back, when time rises above the threshold again, stays silent.
            if (isLow) Say(timeLowSound);
        });
    }

    protected override void OnUpdate() => timeLowChecker.Value = session.RemainingTime < timeLowThreshold;

    private void Say(RandomizedVoiceOver line) => VoiceOverManager.OnSoundEffectCharacterSpecificTrigger(line, characterIndex);

    private void PlayResult(GameplaySession.SessionResult result)
    {
        // Both the outcome and the end condition must match, and the first such entry is taken.
        // Without one, no line is spoken but the fanfare below still plays.
        if (Array.Find(resultSounds, entry => entry.won == result.playerWon && entry.condition == result.endCondition) is { } line)
        {
            VoiceOverManager.OnSoundEffectCharacterSpecificTrigger(line.sound, resultVoiceoverParameters, characterIndex);
        }
        if ((result.playerWon ? winSfx : loseSfx) is { } fanfare) AudioManager.Instance.OnSoundEffectTrigger(fanfare, resultSfxParameters);
    }

    public sealed record ResultSoundEntry(bool won, GameplaySession.EndCondition condition, RandomizedVoiceOver sound);
}
