using Norvane.Common.Security;
using Norvane.Common.TimeZones;
using Norvane.Duskhollow.Scenes.DailyChallenges;

namespace Norvane.Duskhollow.Progress;

/// <summary>Today's challenge and whether its reward is still to be had. Without a trusted time there is neither.</summary>
public sealed class DailyChallengeProgress(DailyChallengeProgress.State state, DailyChallengeProgress.Setup setup)
{
    private readonly DateTime startingDate = new DateTime(setup.startingYear, setup.startingMonth, setup.startingDay).FakePstToUtc();
    private StoredMoment lastClaimed = StoredMoment.Read(state.lastClaimedChallengeDate, state.lastClaimedChallengePulledBackFrom);

    public int lastClaimedIndex => DayIndex(lastClaimed.At);

    public bool HasChallengeReward => UnbiasedTime.Instance.TryGetValidTime(out var now) && DayIndex(ClaimedBy(now)) < DayIndex(now);

    public DailyChallengeDefinition? GetActiveChallenge()
    {
        if (!UnbiasedTime.Instance.TryGetValidTime(out var now)) return null;
        var count = setup.challengesOrder.Length;
        return setup.challengesOrder[(DayIndex(now) % count + count) % count];
    }

    public void TryGetActiveChallenge(Action<DailyChallengeDefinition?> onResult) =>
        UnbiasedTime.Instance.TryGetValidTime(_ => onResult(GetActiveChallenge()));

    public void TryGetHasChallengeReward(Action<bool> onResult) => UnbiasedTime.Instance.TryGetValidTime(_ => onResult(HasChallengeReward));

    /// <summary>Claims today's reward, and tells whether there was one to claim.</summary>
    public void TryCollectChallenge(Action<bool>? callback) => UnbiasedTime.Instance.TryGetValidTime(time =>
    {
        var claimed = time is not null && HasChallengeReward;
        if (claimed) Keep(StoredMoment.Of(time!.Value));
        callback?.Invoke(claimed);
    });

    public State GetSaveState() => state;

    // A claim on a day still to come counts as today's, or no reward would come until that day.
    private DateTime ClaimedBy(DateTime now)
    {
        var moved = lastClaimed.PulledBack(now);
        if (moved != lastClaimed) Keep(moved);
        return lastClaimed.At;
    }

    private void Keep(StoredMoment claimed)
    {
        lastClaimed = claimed;
        (state.lastClaimedChallengeDate, state.lastClaimedChallengePulledBackFrom) = claimed.Write();
    }

    private int DayIndex(DateTime time) => (time - startingDate).Days;

    public sealed class State
    {
        public string? lastClaimedChallengeDate;

        /// <summary>Where a clock behind it pulled the claim back from, or nothing.</summary>
        public string? lastClaimedChallengePulledBackFrom;
    }

    public sealed class Setup
    {
        public DailyChallengeDefinition[] challengesOrder = [];
        public int startingDay = 3;
        public int startingMonth = 1;
        public int startingYear = 2022;

        public void Check(ContentCheck check, string field)
        {
            check.Require(challengesOrder.Length > 0, $"{field}.challengesOrder", "needs a challenge");
            check.Require(DateOnly.TryParseExact($"{startingYear}-{startingMonth}-{startingDay}", "yyyy-M-d", out _),
                field, "starts on no date");
        }
    }
}
