/*
 * Sums the character's movement frame by frame and adds it to walkedDistance when the session
 * ends, while coins are added as they are picked up.
 */
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Quests;

/// <summary>On the player's character: counts the coins it picks up and how far it walks.</summary>
public sealed class PlayerQuestTracker : Component
{
    public required IntVariable ingameCollectedCoins;
    public required IntVariable walkedDistance;

    private float totalWalkedDistance;
    private Vector3 previousPosition;

    protected override void OnCreated()
    {
        SceneObject.GetAbove<IPlayableCharacter>().CollectedCoins += coin => ingameCollectedCoins.Add(coin.value);
        var session = World.FindAll<GameplaySession>().FirstOrDefault();
        // Rounded once on the whole sum, since steps of 0.1 would each round to 0.
        session?.SessionOver += () => walkedDistance.Add((int)MathF.Round(totalWalkedDistance));
    }

    /// <summary>
    /// Without this the first step would be measured from the world's origin.
    /// </summary>
    protected override void OnStart() => previousPosition = SceneObject.Position;

    protected override void OnLateUpdate()
    {
        totalWalkedDistance += Vector3.Distance(SceneObject.Position, previousPosition);
        previousPosition = SceneObject.Position;
    }
}
