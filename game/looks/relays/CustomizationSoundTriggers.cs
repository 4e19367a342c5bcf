/*
 * Plays a voice line through VoiceOverManager when the customization manager reports a newly
 * enabled outfit item.
 */
using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.Customization;

/// <summary>A new character cheers in its own voice; for anything else the wearer does.</summary>
public sealed class CustomizationSoundTriggers : Component
{
    public required RandomizedVoiceOver purchaseSound;

    private CustomizationManager? customizationManager;

    protected override void OnStart()
    {
        customizationManager = CustomizationManager.Instance;
        customizationManager.AnyItemEnabled += Cheer;
    }

    protected override void OnDestroyed() => customizationManager?.AnyItemEnabled -= Cheer;

    private void Cheer(CustomizationAssetBase item)
    {
        // The subscription lasts until destruction, so a disabled or inactive object still
        // receives the event and has to ignore it here.
        if (!IsActiveAndEnabled) return;
        // A new character speaks for itself; after a new skin or weapon, the equipped character
        // speaks.
        var speaker = item as CharacterAsset ?? customizationManager!.CharactersWardrobe.Equipped;
        VoiceOverManager.OnSoundEffectCharacterSpecificTrigger(purchaseSound, (int)speaker.character);
    }
}
