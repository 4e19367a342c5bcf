using Norvane.Basics.Audio;
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Bedroom;

/// <summary>One room of the bedroom.</summary>
public sealed class BedroomVariable : Asset
{
    public string roomName = "";

    /// <summary>Orders the rooms and forms their saved keys.</summary>
    public int index;

    /// <summary>The level number at which the room opens.</summary>
    public int unlockLevel;

    /// <summary>The dance.</summary>
    public string animationName = "";

    /// <summary>Given when the room is half furnished.</summary>
    public required WeaponAsset firstPrize;

    /// <summary>Given when it is finished.</summary>
    public required SkinAsset secondPrize;

    public MusicAsset? backgroundMusic;

    /// <summary>What each piece costs, in buying order.</summary>
    public int[] starPrices = [];

    public override void Check(ContentCheck check) =>
        check.Require(starPrices.All(price => price >= 1), nameof(starPrices), "has a price below 1");
}
