/*
 * Plays a sound for each attempt to spend stars that bedroomManager reports: one of its own two
 * clips when stars were spent, the button preset's error click when they were not.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Bedroom;

public sealed class BedroomSoundEffectTriggers : BedroomFollower
{
    public required AudioClip starsSpentSound;
    public required AudioClip furnitureCompleteSound;

    protected override void OnStart() => bedroomManager.TriedSpendingStars += OnTriedSpentStars;

    private void OnTriedSpentStars(int amount, bool spent, bool finishedFurniturePurchase)
    {
        // finishedFurniturePurchase counts only when spent is true.
        if (spent) AudioManager.Instance.OnSoundEffectTrigger(finishedFurniturePurchase ? furnitureCompleteSound : starsSpentSound);
        else ButtonPresetManager.Instance.PlayClickSfx(ButtonPresetType.Error);
    }
}
