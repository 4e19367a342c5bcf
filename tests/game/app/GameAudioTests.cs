/*
 * Checks which sounds the game plays and at what level. The test class builds a headless host for
 * each test and records the name of each clip the mixer starts in a shared list, which the voice
 * and alternating-source tests read back. The danger test reads a mixer volume instead.
 */
using Gloomrun.Content;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Audio;
using static Norvane.Basics.Audio.CharactersVoiceOvers.Character;

namespace Gloomrun.Tests;

public sealed class GameAudioTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public GameAudioTests() => Mixer.Current.Started += clip => heard.Add(clip.Name);

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFirstFlagThatIsUpSetsTheDangerAndLeavingTheSceneCalmsIt()
    {
        var (seen, hunted) = (new FlagVariable { Name = "seen" }, new FlagVariable { Name = "hunted" });
        var scene = new SceneObject
        {
            new DangerAudioController
            {
                var = Mix.DangerVolume,
                neutral = new() { value = -50 },
                setups = [new() { flag = seen, state = new() { value = 0 } }, new() { flag = hunted, state = new() { value = -10 } }],
            },
        }.Spawn();

        // Raising hunted while seen is up leaves the level at 0, because the earlier setup wins.
        // Lowering seen uncovers -10, and destroying the scene restores the neutral -50.
        foreach (var (change, level) in new (Action, float)[] { (seen.Raise, 0), (hunted.Raise, 0), (seen.Lower, -10), (scene.DestroyNow, -50) })
        {
            change();
            host.Wait(0.3f);
            Assert.Equal(level, Mixer.Current.GetFloat(Mix.DangerVolume));
        }
    }

    [Fact]
    public void ACharacterSpeaksOnlyInTheirOwnVoiceAndUsesEveryTakeFirst()
    {
        foreach (var speaker in new[] { Dorvin, Dorvin, Ilsen, Ilsen, Ilsen })
        {
            VoiceOverManager.OnSoundEffectCharacterSpecificTrigger(Voices.Win, (int)speaker);
            host.Wait(0.5f);
        }
        // Takes may come in either order, so the names are sorted before comparing. Ilsen's third
        // line has no unused take left and may repeat one.
        Assert.Equal(["DorvinWin1", "DorvinWin2", "IlsenWin1", "IlsenWin2"], heard[..4].Order());
        Assert.StartsWith("Ilsen", heard[4]);

        Assert.NotSame(Voices.Win.GetClip((int)Kestro), Voices.Win.GetClip((int)Kestro));
        for (var i = 0; i < 10; i++) Assert.StartsWith("Rufal", Voices.Win.GetClip((int)Rufal)!.Name);
    }

    [Fact]
    public void AlternatingSourcesPlayInTurnAndOnceInALongFrame()
    {
        AudioSource[] sources = [new() { Clip = Sfx.Coin }, new() { Clip = Sfx.Click }, new() { Clip = Sfx.Star }];
        new SceneObject { new AlternatingAudioTriggers { sources = sources, interval = 0.03f } }.With([.. sources]).Spawn();
        // A frame of 0.1 s spans three intervals of 0.03 s, yet four steps start just four clips,
        // beginning with the second source.
        host.FrameSeconds = 0.1f;
        host.Step(4);
        Assert.Equal(["Click", "Star", "Coin", "Click"], heard);
    }
}
