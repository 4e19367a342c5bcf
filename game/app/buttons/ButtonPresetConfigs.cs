/*
 * Holds the click sound for each button type, and its check guarantees the one-to-one list that
 * the manager's lookup by type relies on.
 */
using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.UI;

public enum ButtonPresetType { Basic, Confirmation, Back, Error }

public sealed class ButtonPresetData
{
    public ButtonPresetType type;
    public AudioClip? clickAudio;
    public ClipParameters clickAudioParameters = new();
}

public sealed class ButtonPresetConfigs : AssetConfigs<ButtonPresetConfigs>
{
    public required ButtonPresetData[] presets;

    /// <summary>
    /// Sorting makes the order of the list irrelevant: Back, Basic, Error, Confirmation passes,
    /// while a missing or repeated type fails.
    /// </summary>
    public override void Check(ContentCheck check) => check.Require(
        presets.Select(preset => preset.type).Order().SequenceEqual(Enum.GetValues<ButtonPresetType>()),
        nameof(presets), "must list each type exactly once");
}
