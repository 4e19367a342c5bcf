/*
 * Connects a session's events to sounds, haptics, music and the closing camera move. Build
 * subscribes to the session first and then returns an object whose components cover the rest, with
 * result sounds chosen by outcome and end condition. It needs the same session and game over
 * camera that go into the scene.
 */
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Round;

/// <summary>How a round is heard and felt, and how the camera sees it out.</summary>
internal static class RoundFeedback
{
    public static SceneObject Build(GameplaySession session, FollowCamera gameOverCamera)
    {
        // The sound is tied to the event directly; the voice for the same moment goes through the
        // triggers below.
        session.SessionBegun += Sfx.Go.Play;
        CloseInAtTheEnd(session, gameOverCamera);
        return new SceneObject("Feedback")
        {
            new SessionSoundTriggers
            {
                sessionBegun = Voices.Start,
                timeLowSound = Voices.Hurry,
                winSfx = Sfx.Win,
                loseSfx = Sfx.Lose,
                resultSfxParameters = Mix.Effect(),
                resultVoiceoverParameters = Mix.Voice(),
                resultSounds =
                [
                    new(won: true, GameplaySession.EndCondition.QuestsCompleted, Voices.Win),
                    new(won: true, GameplaySession.EndCondition.CrewmatesCaught, Voices.Gloat),
                    new(won: false, GameplaySession.EndCondition.QuestsCompleted, Voices.Grumble),
                    new(won: false, GameplaySession.EndCondition.CrewmatesCaught, Voices.Lose),
                    new(won: false, GameplaySession.EndCondition.TimeUp, Voices.Lose),
                ],
            },
            new SessionHapticsTriggers(),
            new SessionCountdownAnnouncer { timeLowVariable = Variables.Bool("timeLow") },
            Mix.DangerController(Variables.Flag("playerSeen")),
        };
    }

    // This camera has followed the player all along, unseen, so taking over shows no cut.
    private static void CloseInAtTheEnd(GameplaySession session, FollowCamera rig)
    {
        var camera = rig.SceneObject.GetBelow<Camera>();
        session.SessionOver += () =>
        {
            // Switching off and on makes the camera newly enabled even if it was on before, which
            // is how it takes over the view.
            camera.Enabled = false;
            camera.Enabled = true;
            (rig.Bounds, rig.Damping) = (null, 0.35f);
            // The goal is worked out once, as the session ends: a distance of 10 glides to 6.2 in
            // 1.2 seconds. The bounds are dropped just before, so they cannot hold the camera back
            // as it closes in.
            Tween.Value(() => rig.CameraDistance, distance => rig.CameraDistance = distance, rig.CameraDistance * 0.62f, 1.2f)
                .Eased(Ease.OutCubic).OwnedBy(rig);
        };

        // Until there is a player, it shows the middle of the level.
        rig.SceneObject.LocalPosition = -rig.SceneObject.Forward * rig.CameraDistance;
    }
}
