/*
 * Switches the bedroom's dance and music, together or separately. The music setting is remembered
 * in musicActive, which ArriveAtRoom reads to start the tune of the room it reaches.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Tutorial;

namespace Norvane.Duskhollow.Bedroom;

public sealed partial class BedroomScene
{
    public const string MusicKey = "bedroom.musicActive";

    private bool musicActive;

    public void SetDanceAndMusicActive(bool active)
    {
        TutorialManager.Instance.OnMusicTurnedOn();
        SetDanceActive(active);
        SetMusicActive(active);
    }

    public void SetDanceActive(bool active)
    {
        Log.Info("SET DANCE ACTIVE");
        // Hidden rooms are told too, and apply the setting again when they are shown.
        foreach (var room in bedrooms) room.SetAnimationActive(active, retryIfNotAvailabe: true);
    }

    public void SetMusicActive(bool active)
    {
        Log.Info("SET MUSIC ACTIVE");
        Preferences.Current.SetInt(MusicKey, active ? 1 : 0);
        musicActive = active;
        // A locked room gets silence, but the setting is kept for the next open room.
        if (active && !CurrentBedroom.locked) PlayRoomMusic();
        else AudioManager.Instance.TransitionToSilence(instant: false);
    }

    private void PlayRoomMusic() => AudioManager.Instance.TransitionToMusic(CurrentBedroom.backgroundMusic);
}
