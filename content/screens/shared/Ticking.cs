using Norvane.Duskhollow.Audio;

namespace Gloomrun.Content.Screens;

internal static class Ticking
{
    /// <summary>The sound of a number counting up. It begins switched off, and ticks while it is on.</summary>
    public static SceneObject Build()
    {
        static AudioSource Voice() => new() { Clip = Sfx.CountUp, Group = Mix.Effects };
        AudioSource[] voices = [Voice(), Voice()];
        return new SceneObject("Ticking").With(voices).With(new AlternatingAudioTriggers { sources = voices, interval = 0.07f }).Inactive();
    }
}
