using Norvane.Duskhollow;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Notices a bot that is free to move and stays on one spot for longer than any of its waits.</summary>
internal sealed class StuckWatch
{
    private const float Patience = 8;
    private const float Spot = 0.75f;

    private readonly Dictionary<AICharacterMovement, (Vector3 Place, float Since)> seen = [];
    private float nextLook;

    public string? Stuck { get; private set; }

    /// <summary>True once one is stuck.</summary>
    public bool Look(GameplaySession session)
    {
        if (Time.Now < nextLook || !session.SessionActive) return false;
        nextLook = Time.Now + 0.25f;
        foreach (var bot in World.FindAll<AICharacterMovement>())
        {
            var place = bot.SceneObject.Position;
            if (!bot.Enabled || !seen.TryGetValue(bot, out var last) || Vector3.Distance(last.Place, place) > Spot) seen[bot] = (place, Time.Now);
            else if (Time.Now - last.Since > Patience) Stuck = $"{bot.SceneObject.Name} at {place.X:0.0}, {place.Z:0.0}";
        }
        return Stuck is not null;
    }
}
