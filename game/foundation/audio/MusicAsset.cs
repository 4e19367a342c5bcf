namespace Norvane.Basics.Audio;

/// <summary>A tune: layers that start together and loop.</summary>
public sealed class MusicAsset : Asset
{
    public Track[] tracks = [];

    public sealed class Track
    {
        public required AudioClip clip;
        public MixerGroup? mixerGroup;
        public float volume = 1;
    }
}
