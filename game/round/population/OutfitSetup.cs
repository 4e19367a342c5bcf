using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Session;

/// <summary>What one character wears. An empty slot leaves that part as it is.</summary>
public sealed class OutfitSetup
{
    public CharacterAsset? characterAsset;
    public SkinAsset? skinAsset;
    public WeaponAsset? weaponAsset;

    public bool IsValid => characterAsset is not null && skinAsset is not null;

    public void ApplyTo(CharacterVisuals visuals)
    {
        if (characterAsset is not null) visuals.ApplyCharacter(characterAsset);
        if (skinAsset is not null) visuals.ApplySkin(skinAsset);
        if (weaponAsset is not null) visuals.ApplyWeapon(weaponAsset);
    }

    public OutfitSetup Copy() => (OutfitSetup)MemberwiseClone();

    /// <summary>Readies its models. The caller releases the handles.</summary>
    public AssetHandle<Template>[] Preload() =>
        [.. characterAsset?.LoadAll() ?? [], .. skinAsset?.LoadAll() ?? [], .. weaponAsset?.LoadAll() ?? []];
}
