/*
 * Checks the shipped clips and tunes, each test on a headless host of its own.
 */
namespace Gloomrun.Tests;

public class SoundsTests
{
    [Fact]
    public void EveryClipIsAsLoudAsItsKindAndFreeOfClicks()
    {
        using var host = new HeadlessHost();
        Assert.Empty(SoundSheet.Faults());
    }

    [Fact]
    public void TheLayersOfEveryTuneComeRoundTogether()
    {
        using var host = new HeadlessHost();
        // The first track's length must be a whole multiple of each layer's: 12 samples over 4
        // leave 0, over 5 leave 2.
        Assert.All(Assets.All<Norvane.Basics.Audio.MusicAsset>(), tune =>
            Assert.All(tune.tracks, track => Assert.Equal(0, tune.tracks[0].clip.SampleCount % track.clip.SampleCount)));
    }
}
