using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.Powerups;

/// <summary>A timed effect on one character.</summary>
public abstract class PowerupAsset : Asset
{
    public float duration = 8;
    public FloatVariable? durationOverrideVar;
    public Sprite? iconSprite;
    public Color color = Color.White;
    public Material? materialOverride;

    /// <summary>Effects that hang under the character while it lasts.</summary>
    public Template[] toSpawn = [];

    public SoundEffectAsset? startSoundEffect;

    public float Duration => durationOverrideVar?.Value ?? duration;

    public abstract PowerupInstance GenerateInstance();
}
