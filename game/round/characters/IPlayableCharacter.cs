using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow;

/// <summary>What crewmates and impostors have in common, whoever steers them.</summary>
public interface IPlayableCharacter
{
    event Action<Coin>? CollectedCoins;

    bool IsPlayer { get; }

    /// <summary>Only the character that the player steers picks things up, never an impostor bot on the same side.</summary>
    bool CanCollect { get; }

    SimpleFlag IsInvisible { get; }
    CharacterVisuals visuals { get; }
    PowerupHolder powerupHolder { get; }

    void OnCollect(Coin coin);
}
