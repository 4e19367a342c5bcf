using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Scenes.DailyChallenges;

/// <summary>Waits until the tutorial map is behind the player and there is a challenge to point to.</summary>
public sealed class DailyChallengeAnnouncement : FlagAnnouncement
{
    public override bool CanFire() =>
        !ProgressManager.Instance.mapProgress.IsInTutorialMap
        && ProgressManager.Instance.dailyChallengeProgress.GetActiveChallenge() is not null;
}
