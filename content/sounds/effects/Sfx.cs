/*
 * Keeps each sound effect as a public static field, which Sounds finds by reflection. A Sound
 * takes its kind, its length in seconds and a recipe that is played onto a Tape; the field's own
 * name becomes the asset's name, so renaming a field renames its clips and effect too. The gains
 * in a recipe only balance its parts, as the finished tape is brought to the loudness of its kind.
 * To make a sound louder among the others, change the kind.
 */
using Gloomrun.Content.Synth;
using static Gloomrun.Content.SoundKind;
using static Gloomrun.Content.Synth.Instruments;

namespace Gloomrun.Content;

/// <summary>The sound effects. Whatever has a pitch is in C major or A minor, like the tunes.</summary>
public static partial class Sfx
{
    public static readonly Sound Click = new(Interface, 0.16f, t => t.Bubble(0, 392, 0.6f).Knock(0.005f, 784));
    public static readonly Sound Confirm = new(Interface, 0.4f, t => t.Play(Marimba, "G5 C6", 0.065f));
    public static readonly Sound Back = new(Interface, 0.35f, t => t.Play(Marimba, "G5 D5", 0.06f));
    /// <summary>
    /// E3 with F3 is a semitone and C3 with D3 a whole tone, which grates this low down.
    /// </summary>
    public static readonly Sound Error = new(Interface, 0.32f, t => t.Play(Reed, "E3+F3 . C3+D3 -", 0.07f));
    public static readonly Sound Tab = new(Interface, 0.2f, t => t.Knock(0, 587).Knock(0.045f, 880, 0.6f).Whoosh(0, 0.14f, 900, 2000, 0.25f));
    public static readonly Sound Pop = new(Interface, 0.12f, t => t.Bubble(0, 440), variants: [3, 5]);
    public static readonly Sound PopupOpen = new(Interface, 0.4f, t => t.Whoosh(0, 0.16f, 500, 1800, 0.7f).Play(Glint, "C5 G5", 0.05f, 0.04f));
    public static readonly Sound Swipe = new(Interface, 0.38f, t => t.Whoosh(0, 0.36f, 400, 1900));
    public static readonly Sound DialogueBlip = new(Faint, 0.07f, t => t.Tone(0, 0.06f, 523, 560, harmonics: [1, 0.3f, 0.15f]), variants: [2, 4, -3]);
    public static readonly Sound Notice = new(Interface, 0.7f, t => t.Play(Bell, "E6 C6", 0.11f));

    public static readonly Sound RouletteTick = new(Interface, 0.09f, t => t.Knock(0, 1175));
    public static readonly Sound RouletteStop = new(Effect, 1.1f, t => t.Knock(0, 523).Play(Bell, "G5 C6+E6", 0.08f).Room());
    public static readonly Sound NeedleTick = new(Faint, 0.08f, t => t.Knock(0, 1568));
    /// <summary>
    /// The tone starts and ends on 392 Hz; the vibrato, 22 times a second, is what shakes it.
    /// </summary>
    public static readonly Sound NeedleStop = new(Effect, 0.8f, t => t
        .Thump(0).Tone(0, 0.3f, 392, 392, 0.4f, release: 0.3f, vibrato: 0.08f, vibratoHz: 22)
        .Play(Bell, "G6", at: 0.05f, gain: 0.6f));

    public static readonly Sound CountdownTick = new(Effect, 0.35f, t => t.Knock(0, 880, 0.6f).Play(Marimba, "A5"));
    public static readonly Sound CountdownFinal = new(Effect, 0.45f, t => t
        .Thump(0, 0.7f).Play(Marimba, "E6+A5").Play(Glint, "E6", at: 0.09f, gain: 0.5f));
    /// <summary>
    /// The horn chord is sign 1, at 0.08 s, and its four steps last until 0.4 s, where the
    /// sparkles' range ends too.
    /// </summary>
    public static readonly Sound Go = new(Stinger, 0.9f, t => t
        .Thump(0, 0.6f).Play(Horn, "G4 C5+E5+G5 - - -", 0.08f).Sparkle(5, 0.1f, 0.4f, 0.15f).Room());
    public static readonly Sound HurryUp = new(Effect, 0.9f, t => t.Play(Glint, "E6 C6 E6 C6 E6 C6 E6 C6", 0.06f).Room());
}
