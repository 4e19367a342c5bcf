namespace Gloomrun.Playtest;

/// <summary>What goes wrong around a game: videos fail, the connection drops, the clock jumps, the player leaves.</summary>
internal sealed class Mishaps(HeadlessHost host, Rng random)
{
    /// <summary>Answers whether the game is now to be ended and started again.</summary>
    public bool MaybeHappen()
    {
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
        }
        return false;
    }

    public void Mend() => (host.Services.Ads.Outcome, host.Services.Backend.Online) = (VideoOutcome.Watched, true);
}
