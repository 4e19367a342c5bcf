using Norvane.Basics.Audio;
using Norvane.Duskhollow.Audio;

namespace Gloomrun.Content;

/// <summary>The mixer's groups and snapshots, and the usual ways of playing a clip.</summary>
public static class Mix
{
    public const string DangerVolume = "DangerVolume";
    public const float DangerOff = -60;

    public static readonly MixerGroup Effects = new() { Name = "Effects", Parameter = "EffectsVolume" };
    public static readonly MixerGroup Music = new() { Name = "Music", Parameter = "MusicVolume" };
    public static readonly MixerGroup Danger = new() { Name = "Danger", Parameter = DangerVolume, Parent = Music, StartingLevel = DangerOff };

    public static readonly MixerSnapshot Normal = new() { Name = "Normal", Values = { [Music.Parameter] = 0 } };

    /// <summary>The music steps back, for talk and for big moments.</summary>
    public static readonly MixerSnapshot Ducked = new() { Name = "Ducked", Values = { [Music.Parameter] = -9 } };

    private static readonly AudioTrack Speech = new() { Name = "Speech", mode = AudioTrack.ReplaceMode.Newer };

    public static ClipParameters Effect(float volume = 1, float minInterval = 0.05f) =>
        new() { mixerGroup = Effects, clipVolume = volume, minInterval = minInterval };

    /// <summary>A new line cuts off the one before.</summary>
    public static ClipParameters Voice() => new() { mixerGroup = Effects, audioTrack = Speech, minInterval = 0.3f };

    /// <summary>Brings in the round tune's danger layer while any of the flags is up.</summary>
    public static DangerAudioController DangerController(params FlagVariable[] flags)
    {
        // Decibels: a straight line would rise late and fall early.
        var alarmed = new DangerAudioController.VariableState { value = 0, transitionTime = 0.3f, curve = new((0, 0), (0.3f, 0.8f), (1, 1)) };
        return new DangerAudioController
        {
            var = DangerVolume,
            neutral = new() { value = DangerOff, transitionTime = 2, curve = new((0, 0), (0.7f, 0.3f), (1, 1)) },
            setups = [.. flags.Select(flag => new DangerAudioController.Setup { flag = flag, state = alarmed })],
        };
    }

    public static AudioMixerGoToSnapshotOnCondition DuckWhile(BlackboardVariable variable) =>
        new() { variable = variable, upSnapshot = Ducked, downSnapshot = Normal, downTransition = 0.6f };

    internal static Asset[] All => [Effects, Music, Danger, Normal, Ducked, Speech];
}
