namespace Gloomrun.Playtest;

/// <summary>What goes wrong around a game: videos fail, the server stalls or drops, the clock jumps, the disk fills, the player leaves.</summary>
internal sealed class Mishaps(HeadlessHost host, Rng random)
{
    private float serverSilentUntil;

    /// <summary>Answers whether the game is now to be ended and started again.</summary>
    public bool MaybeHappen()
    {
        host.Services.Backend.IsStalled = host.SecondsPlayed < serverSilentUntil;
        switch (random.Range(0, 600))
        {
            case < 2:
                return true;
            case < 8:
                host.PauseFor(TimeSpan.FromMinutes(random.Value < 0.7f ? random.Value : random.Range(0f, 2000)));
                break;
            case < 24:
                host.Services.Ads.Outcome = random.Value < 0.5f ? VideoOutcome.Watched : (VideoOutcome)random.Range(1, 4);
                break;
            case < 32:
                host.Services.Backend.Online = random.Value < 0.7f;
                break;
            case < 35:
                // Half the time the server knows better.
                var jump = TimeSpan.FromHours(random.Range(-30f, 50));
                host.Clock.Now += jump;
                if (random.Value < 0.5f) host.Services.Backend.Offset -= jump;
                break;
            case < 38:
                host.DiskIsFull = random.Value < 0.3f;
                break;
            case < 58:
                serverSilentUntil = host.SecondsPlayed + random.Range(0f, 8);
                break;
        }
        return false;
    }

    public void Mend() =>
        (host.Services.Ads.Outcome, host.Services.Backend.Online, host.Services.Backend.IsStalled) = (VideoOutcome.Watched, true, false);
}
