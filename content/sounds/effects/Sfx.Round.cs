/*
 * Builds the sounds of movement, tools, blows and changes of state. Slides are tones whose start
 * and end frequencies differ, and airy or rough sounds are noise swept between two frequencies;
 * layers that share a start time are heard as one event. Where a sound has two halves, the second
 * call's time is set against the first one's length, so the two have to be changed together.
 */
using Gloomrun.Content.Synth;
using static Gloomrun.Content.SoundKind;
using static Gloomrun.Content.Synth.Instruments;

namespace Gloomrun.Content;

public static partial class Sfx
{
    /// <summary>
    /// Shifts may be fractions: 1.5 semitones is a frequency ratio of about 1.09.
    /// </summary>
    public static readonly Sound Footstep = new(Faint, 0.1f, t => t.Ring(0, 190, 0.08f).Noise(0, 0.05f, 900, 500, 0.9f), variants: [-2, 1.5f, 3]);
    public static readonly Sound WindowJump = new(Effect, 0.4f, t => t
        .Tone(0, 0.26f, 262, 880, 0.6f, [1, 0.2f], vibrato: 0.05f, vibratoHz: 24).Whoosh(0, 0.38f, 600, 2200));
    public static readonly Sound Land = new(Interface, 0.22f, t => t.Thump(0, hz: 200).Noise(0, 0.18f, 900, 400));

    /// <summary>
    /// The hiss falls while the glints rise; TransformBack turns both directions round, so change
    /// the two as a pair.
    /// </summary>
    public static readonly Sound Transform = new(Effect, 0.55f, t => t
        .Noise(0, 0.32f, 1800, 350, 1.6f, attack: 0.015f).Bubble(0, 262, 0.7f).Play(Glint, "E6 G6 C7", 0.045f, 0.07f, 0.3f));

    public static readonly Sound TransformBack = new(Effect, 0.5f, t => t
        .Noise(0, 0.26f, 500, 1800, 1.4f, attack: 0.03f).Play(Glint, "G6 E6 C6", 0.045f, 0, 0.3f));

    /// <summary>
    /// Each drop starts between 420 and 1120 Hz and leaps an octave. The last can start at 0.55 s
    /// and lasts 0.07 s, so it ends within the clip.
    /// </summary>
    public static readonly Sound Water = new(Effect, 0.75f, t => t
        .Noise(0, 0.7f, 2600, 1800, 0.4f, attack: 0.08f).Scatter(15, 0, 0.55f, (at, luck) => t.Bubble(at, 420 + 700 * luck, 0.4f)));

    public static readonly Sound Pick = new(Effect, 0.45f, t => t
        .Noise(0, 0.1f, 3200, 2200, 0.5f, attack: 0.03f).Bubble(0.06f, 330).Play(Pizzicato, "G5", at: 0.1f), variants: [2, 5]);

    public static readonly Sound Fire = new(Effect, 0.9f, t => t
        .Noise(0, 0.85f, 260, 900, 3, attack: 0.12f, width: 1)
        .Scatter(13, 0.1f, 0.75f, (at, luck) => t.Noise(at, 0.012f, 2000 + 2500 * luck, 2000, 0.9f)));

    /// <summary>
    /// The second stroke starts at 0.24 s, just as the first ends, and is over at 0.52 s.
    /// </summary>
    public static readonly Sound Sweep = new(Effect, 0.55f, t => t.Whoosh(0, 0.24f, 1500, 3200).Whoosh(0.24f, 0.28f, 2800, 1300));
    public static readonly Sound Clank = new(Effect, 0.6f, t => t.Metal(0, 440, 0.3f).Knock(0, 220).Metal(0.15f, 587, 0.42f, 0.8f));
    public static readonly Sound Chime = new(Effect, 1.3f, t => t.Play(Bell, "A5 D6 E6 A6", 0.08f).Room());
    /// <summary>
    /// Gaps of 0.12 and then 0.07 s, with falling gains, make it bounce to rest.
    /// </summary>
    public static readonly Sound Drop = new(Effect, 0.35f, t => t.Thump(0, hz: 220).Knock(0, 262).Knock(0.12f, 330, 0.45f).Knock(0.19f, 349, 0.2f));
    /// <summary>
    /// This and the next two each rise a fourth, E5 to A5, G5 to C6, then A5 to D6, so the steps
    /// climb. The glint doubles the second note an octave higher, and its 0.08 s is one step of the
    /// marimba.
    /// </summary>
    public static readonly Sound StepDone = new(Effect, 0.6f, t => t.Play(Marimba, "E5 A5", 0.08f).Play(Glint, "A6", at: 0.08f, gain: 0.2f).Room());
    public static readonly Sound SecondStepDone = new(Effect, 0.6f, t => t
        .Play(Marimba, "G5 C6", 0.08f).Play(Glint, "C7", at: 0.08f, gain: 0.2f).Room());
    public static readonly Sound ThirdStepDone = new(Effect, 0.6f, t => t
        .Play(Marimba, "A5 D6", 0.08f).Play(Glint, "D7", at: 0.08f, gain: 0.2f).Room());
    public static readonly Sound TaskDone = new(Effect, 1.2f, t => t.Play(Marimba, "C5 E5 G5 C6").Play(Bell, "E6+G6", at: 0.28f, gain: 0.6f).Room());

    public static readonly Sound Swing = new(Effect, 0.24f, t => t.Whoosh(0, 0.23f, 500, 2400), variants: [-2, 2]);
    public static readonly Sound SwingHeavy = new(Effect, 0.38f, t => t.Whoosh(0, 0.37f, 220, 1100));

    public static readonly Sound HitBonk = new(Effect, 0.35f, t => t
        .Knock(0, 440).Tone(0, 0.24f, 520, 200, 0.9f, [1, 0.35f, 0.15f], attack: 0.002f, release: 0.23f), variants: [-2, 2]);

    /// <summary>
    /// The ring at 530 Hz lies 7 Hz above the metal's lowest partial, so the two beat about seven
    /// times a second and the pan wavers.
    /// </summary>
    public static readonly Sound HitPan = new(Effect, 0.9f, t => t
        .Thump(0, 0.6f).Metal(0, 523, 0.9f).Ring(0, 530, 0.9f, 0.6f).Noise(0, 0.03f, 3000, 2000));

    public static readonly Sound HitFish = new(Effect, 0.4f, t => t
        .Noise(0, 0.1f, 2000, 700, 2.2f).Thump(0, 0.6f, 260).Scatter(5, 0.05f, 0.26f, (at, luck) => t.Bubble(at, 300 + 400 * luck, 0.3f)));

    public static readonly Sound HitWood = new(Effect, 0.3f, t => t.Knock(0, 349).Ring(0, 233, 0.24f).Thump(0, 0.7f, 180));
    public static readonly Sound HitSoft = new(Effect, 0.32f, t => t.Thump(0, 1, 210).Noise(0, 0.28f, 1100, 300, 2));
    /// <summary>
    /// The pitch goes up to 1500 Hz, then down from there after a gap of 0.01 s, so both halves
    /// make one squeak.
    /// </summary>
    public static readonly Sound HitSqueak = new(Effect, 0.3f, t => t
        .Thump(0, 0.7f, 240).Tone(0, 0.1f, 900, 1500, 0.5f, [1, 0.4f]).Tone(0.11f, 0.16f, 1500, 1000, 0.4f, [1, 0.4f]));

    /// <summary>
    /// The glints start at 0.35 s, over the end of the falling tone, which stops at 0.47 s.
    /// </summary>
    public static readonly Sound Caught = new(Effect, 1.1f, t => t
        .Thump(0).Tone(0.02f, 0.45f, 880, 262, 0.45f, [1, 0.15f], vibrato: 0.03f, vibratoHz: 13).Play(Glint, "E7 C7 E7 C7 E7", 0.09f, 0.35f, 0.16f));

    public static readonly Sound Revive = new(Effect, 1.3f, t => t
        .Play(Pluck, "F4 A4 C5 F5 A5 C6", 0.05f).Play(Flute, "C6+E6 - -", 0.13f, 0.3f).Sparkle(6, 0.3f, 0.8f).Room());

    /// <summary>
    /// The second tone enters at 0.33 s on 131 Hz, the pitch the first is gliding to until 0.4 s,
    /// so the overlap of 0.07 s joins them into one groan. Move its start or its first pitch only
    /// together with the first tone.
    /// </summary>
    public static readonly Sound ZombieGroan = new(Effect, 1, t => t
        .Tone(0, 0.4f, 98, 131, 1, [0.5f, 0.6f, 0.9f, 1, 0.5f, 0.2f, 0.3f, 0.2f], attack: 0.1f, vibrato: 0.05f, vibratoHz: 27)
        .Tone(0.33f, 0.6f, 131, 78, 1, [0.6f, 0.8f, 1, 0.5f, 0.2f, 0.1f], attack: 0.06f, release: 0.4f, vibrato: 0.05f, vibratoHz: 21),
        variants: [-2, 3]);

    /// <summary>
    /// E5 and F5 are a semitone apart, and their clash gives the alarm its edge.
    /// </summary>
    public static readonly Sound Alert = new(Effect, 0.55f, t => t.Play(Reed, "A5 E6 -", 0.06f).Play(Pizzicato, "A4 E5+F5", 0.06f).Room());

    public static readonly Sound Powerup = new(Effect, 0.9f, t => t.Play(Glint, "C5 G5 D5 A5 E5 C6 G5 E6 G6", 0.04f).Room());
    public static readonly Sound PowerupEnd = new(Interface, 0.6f, t => t.Play(Glint, "G5 E5 D5 A4", 0.07f));
    /// <summary>
    /// From 330 to 1319 Hz is a rise of two octaves, E4 to E6.
    /// </summary>
    public static readonly Sound SpeedUp = new(Effect, 0.6f, t => t
        .Whoosh(0, 0.55f, 500, 4200).Tone(0, 0.35f, 330, 1319, 0.35f, [1, 0.3f, 0.1f], release: 0.15f));
    public static readonly Sound Magnet = new(Effect, 0.7f, t => t
        .Tone(0, 0.65f, 220, 440, 1, [1, 0.5f, 0.3f], 0.05f, 0.35f, vibrato: 0.09f, vibratoHz: 14).Sparkle(4, 0.2f, 0.45f));
    /// <summary>
    /// The last bell note is struck at 0.24 s, while the whoosh goes on sinking until 0.7 s.
    /// </summary>
    public static readonly Sound Vanish = new(Effect, 1.1f, t => t.Play(Bell, "A6 E6 D6 A5 E5", 0.06f).Whoosh(0, 0.7f, 4500, 900, 0.4f).Room(0.4f));
}
