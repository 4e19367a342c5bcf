namespace Norvane.Duskhollow.Customization;

public sealed class WeaponAsset : CustomizationAssetBase
{
    public enum AttackType { SwipeOneHand, SlamOneHand, SwipeTwoHands, SlamTwoHands }

    public AttackType attackType;
    public Template? weaponRef;

    /// <summary>Further pieces, each worn at its own point.</summary>
    public Template[] decorationRefs = [];

    /// <summary>The character walks as if empty-handed.</summary>
    public bool UseEmptyWalkAnimation;

    public bool useAttackTypeFx = true;

    /// <summary>Replaces the attack type's hit sound.</summary>
    public AudioClip? hitSfxOverride;

    public AssetHandle<Template>[] LoadAll() => Load([.. decorationRefs, weaponRef]);
}
