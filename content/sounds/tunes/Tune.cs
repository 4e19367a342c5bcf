/*
 * Groups a tune's clips under the name it is registered by.
 */
namespace Gloomrun.Content;

internal sealed record Tune(string Name, SynthClip Melody, SynthClip Backing, SynthClip Drums, SynthClip? Danger = null);
