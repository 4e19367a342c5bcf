namespace Gloomrun.Engine;

/// <summary>A fader that sources play through. Its level, in decibels, is an exposed float of the mixer.</summary>
public sealed class MixerGroup : Asset
{
    public required string Parameter { get; init; }
    public MixerGroup? Parent { get; init; }
    public float StartingLevel { get; init; }
}
