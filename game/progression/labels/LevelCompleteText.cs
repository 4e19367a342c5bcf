/*
 * Writes a line such as "Level 12 Complete!" or "Challenge Failed" at start, and leaves the text
 * alone when no session result exists.
 */
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Progress;

/// <summary>Says how the round just played ended.</summary>
public sealed class LevelCompleteText : Component
{
    protected override void OnStart()
    {
        if (World.Find<GameplaySession>()?.Result is not { } result) return;
        var subject = result.isMapLevel ? string.Format(GameLevel.NameBase, result.levelDisplayNumber) : "Challenge";
        SceneObject.Get<Text>().Value = result.playerWon ? $"{subject} Complete!" : $"{subject} Failed";
    }
}
