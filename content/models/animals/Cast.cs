/*
 * Pairs the characters' names with their animals, built by the species methods from a few colours.
 */
namespace Gloomrun.Content.Models;

/// <summary>Who lives in Duskhollow.</summary>
internal static class Cast
{
    /// <summary>
    /// The keys are also asset names: Pellam yields PellamModel, PellamPortrait and PellamIcon, and
    /// Portraits looks up a CharacterAsset by the same key. Pellam is its mannequin for skins too,
    /// so that key must remain.
    /// </summary>
    public static readonly Dictionary<string, Animal> All = new()
    {
        ["Pellam"] = Mammals.Fox(Color.Hex(0xFF8F3F), Color.Hex(0x8A4630)),
        ["Wexley"] = Mammals.Badger(Color.Hex(0x8E93A8), Color.Hex(0x433D5C)),
        ["Dorvin"] = Mammals.Bear(Color.Hex(0xB0744A), Color.Hex(0xF5D3A4)),
        ["Kestro"] = Fliers.Kestrel(Color.Hex(0x6F9BDB), Color.Hex(0xE07F45)),
        ["Vantry"] = Mammals.Cat(Color.Hex(0xA08CF0), Color.Hex(0x6B55C8)),
        ["Solenne"] = Mammals.Rabbit(Color.Hex(0xFFE6EE)),
        ["Rufal"] = Mammals.Raccoon(Color.Hex(0xA3A9B8), Color.Hex(0x4A4460)),
        ["Tamrik"] = Amphibians.Frog(Color.Hex(0x74D45E), Color.Hex(0xE9F7B5)),
        ["Ilsen"] = Fliers.Owl(Color.Hex(0xD2A679), Color.Hex(0x8A5A3E)),
        ["Mossop"] = Mammals.Hedgehog(Color.Hex(0xFBD9AE), Color.Hex(0x7C5140)),
        ["Nimbry"] = Amphibians.Newt(Color.Hex(0x45D3C8), Color.Hex(0xFF7BAC)),
        ["Lumeth"] = Fliers.Moth(Color.Hex(0xEADFFF), Color.Hex(0x8FE9E0)),
    };
}
