using Gloomrun.Content.Round;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>A round in each role as it is really played: the display, the pointers, the countdown and the last chance.</summary>
internal static class RoundChapter
{
    public static void Play(Tour tour)
    {
        var host = tour.Host;
        var round = new StagedRound(host, "Market2", PlayerRole.Crewmate);
        tour.Shot("round-1-start", after: 0.5f);
        round.Walk(Impostor, until: () => World.Get<CharacterPointer>().PointsAt is not null || !round.Crewmate.IsAlive);
        tour.Shot("round-2-danger", after: 0.2f);
        round.Walk(Impostor, until: () => !round.Crewmate.IsAlive);
        tour.Shot("round-3-caught", after: 1.5f);

        host.Restart();
        round = new StagedRound(host, "Mill4", PlayerRole.Impostor);
        new CarefulPlayer(host).PlayUntil(() => round.Session.crewmates.Count(prey => !prey.IsAlive) >= 2);
        tour.Shot("round-4-hunt", after: 0.3f);

        // Only where standing still hides is the clock sure to run out.
        host.Restart();
        round = new StagedRound(host, "SpaceStealth2", PlayerRole.Crewmate);
        foreach (var (left, name) in new[] { (15.4f, "5-hurry"), (11.7f, "6-countdown"), (2.7f, "7-last-seconds") })
        {
            host.WaitUntil(() => round.Session.RemainingTime < left, atMostSeconds: 60);
            tour.Shot($"round-{name}");
        }
        tour.Shot("round-8-time-up", after: 4.5f);

        Vector3? Impostor() => round.Session.Impostors[0].SceneObject.Position;
    }
}
