/*
 * Implements the shared side of a playable character: its visibility flag, its powerups, the right
 * to collect and the coin event. Subclasses decide IsPlayer, and must call the base OnCreated if
 * they override it, or the voice-overs keep their old character index.
 */
using Norvane.Duskhollow.Audio;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow;

/// <summary>The part that a crewmate and an impostor share.</summary>
public abstract class RoundCharacter : Component, IPlayableCharacter
{
    public AssetVoiceOverTrigger?[] voiceOvers = [];

    public event Action<Coin>? CollectedCoins;

    public abstract bool IsPlayer { get; }
    /// <summary>
    /// An AICharacterMovement on the object marks a bot, which may not collect even when IsPlayer
    /// is true.
    /// </summary>
    public bool CanCollect => IsPlayer && SceneObject.Find<AICharacterMovement>() is null;
    public SimpleFlag IsInvisible { get; } = new();
    public required CharacterVisuals visuals { get; init; }
    public PowerupHolder powerupHolder => field ??= SceneObject.Get<PowerupHolder>();

    public void OnCollect(Coin coin) => CollectedCoins?.Invoke(coin);

    protected override void OnCreated()
    {
        foreach (var voiceOver in voiceOvers)
        {
            voiceOver?.characterIndex = (int)CustomizationManager.Instance.CharactersWardrobe.Equipped.character;
        }
    }
}
