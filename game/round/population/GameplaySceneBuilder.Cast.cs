/*
 * Dresses and places the characters of the round. BuildOutfitChoosers comes first,
 * PickAndLoadOutfits then fills one outfit per crewmate and impostor slot and preloads the assets,
 * and the spawn methods look the outfits up by index once the role is known. The choosers remember
 * what they have handed out, so crewmates and impostors share one pool. The preload handles belong
 * to this builder until it is destroyed.
 */
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Impostor;

namespace Norvane.Duskhollow.Session;

// Who stands where, and in what.
public sealed partial class GameplaySceneBuilder
{
    public bool overrideOutfits;

    /// <summary>By bot; slots left open are filled at random.</summary>
    public OutfitSetup[] impostorOutfitOverrides = [];

    public OutfitSetup[] crewmateOutfitOverrides = [];

    private OutfitChooser<SkinAsset> skinChooser = null!;
    private OutfitChooser<WeaponAsset> weaponChooser = null!;
    private OutfitChooser<CharacterAsset> charChooser = null!;
    private OutfitSetup[] impostorOutfits = [];
    private OutfitSetup[] crewmateOutfits = [];
    private AssetHandle<Template>[] outfitsPreloadHandles = [];

    protected override void OnDestroyed()
    {
        foreach (var handle in outfitsPreloadHandles) handle.Release();
    }

    private void BuildOutfitChoosers()
    {
        skinChooser = OutfitChooser.BuildSkinsChooser();
        weaponChooser = OutfitChooser.BuildWeaponChooser();
        charChooser = OutfitChooser.BuildCharactersChooser();
    }

    private void PickAndLoadOutfits()
    {
        // Both lists cover the full counts whatever the role turns out to be, so the slot that the
        // player takes goes unused. Crewmates draw first and impostors choose from what is left.
        crewmateOutfits = [.. Enumerable.Range(0, crewmateCount).Select(GetAICrewmateSetup)];
        impostorOutfits = [.. Enumerable.Range(0, impostorCount).Select(GetAIImpostorOutfitSetup)];
        outfitsPreloadHandles = [.. crewmateOutfits.Concat(impostorOutfits).SelectMany(outfit => outfit.Preload())];
    }

    private OutfitSetup GetAICrewmateSetup(int index) => PickOutfit(crewmateOutfitOverrides, index, isImpostor: false);

    private OutfitSetup GetAIImpostorOutfitSetup(int index) => PickOutfit(impostorOutfitOverrides, index, isImpostor: true);

    /// <summary>
    /// With two overrides and four crewmates, indices 0 and 1 start from an override, 2 and 3 are
    /// random. The copy keeps the drawn items out of the configured array.
    /// </summary>
    private OutfitSetup PickOutfit(OutfitSetup[] overrides, int index, bool isImpostor) => overrideOutfits && index < overrides.Length
        ? RandomizeOutfitOpenSlots(overrides[index].Copy(), isImpostor)
        : GetRandomOutfitSetup(isImpostor);

    private OutfitSetup GetRandomOutfitSetup(bool isImpostor) => RandomizeOutfitOpenSlots(new OutfitSetup(), isImpostor);

    private OutfitSetup RandomizeOutfitOpenSlots(OutfitSetup setup, bool isImpostor)
    {
        // The character chooser has no default item, so it returns null once its rarity is used
        // up, and ChooseAgain then repeats one in use. Skins and weapons fall back to their
        // default instead.
        setup.characterAsset ??= charChooser.ChooseOne() ?? charChooser.ChooseAgain();
        setup.skinAsset ??= skinChooser.ChooseOne();
        if (isImpostor) setup.weaponAsset ??= weaponChooser.ChooseOne();
        return setup;
    }

    private List<CrewmateCharacter> SpawnBotCrewmates(Template<CrewmateCharacter> template, int count)
    {
        // Checked against crewmateCount rather than count, because a crewmate player stands on the
        // point after the bots; Take alone would quietly return fewer.
        if (crewmateSpawnPoints.Length < crewmateCount) throw new InvalidOperationException($"The level needs {crewmateCount} spawn points.");
        return
        [
            .. crewmateSpawnPoints.Take(count)
                .Select((point, index) => Spawn(template, point.Position, point.Rotation, crewmateOutfits[index], hideWeapon: true)),
        ];
    }

    private ImpostorCharacter[] SpawnImpostors(Func<int, Vector3, Quaternion, ImpostorCharacter> spawn)
    {
        var impostors = new ImpostorCharacter[impostorCount];
        // One impostor stands on the spawn point itself; three stand at 0, 120 and 240 degrees on
        // a circle around it.
        var radius = impostorCount < 2 ? 0 : distance;
        for (var i = 0; i < impostorCount; i++)
        {
            var rotation = Turn.Euler(0, i * (360 / impostorCount), 0);
            impostors[i] = spawn(i, impostorSpawnPoint.Position + rotation.Rotate(Vector3.UnitZ) * radius, rotation);
        }
        return impostors;
    }

    /// <param name="outfit">None for the player, who dresses from the wardrobe.</param>
    private T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, OutfitSetup? outfit = null, bool hideWeapon = false)
        where T : Component, IPlayableCharacter
    {
        var character = SpawnUnitAt(template, position, rotation);
        character.visuals.SetHideWeapon(hideWeapon);
        outfit?.ApplyTo(character.visuals);
        return character;
    }
}
