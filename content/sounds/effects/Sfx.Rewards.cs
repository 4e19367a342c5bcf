/*
 * Builds short cues from notes, knocks and metallic rings. Scatter hands its lambda a time between
 * the two bounds and a luck figure that varies the pitch, and the lambda records onto the outer
 * tape itself. The seconds given first fix the sample count, so they have to cover the last event
 * and its ring. A sound with variants runs the same recipe again for each shift, so an edit to the
 * lambda reaches all its takes.
 */
using Gloomrun.Content.Synth;
using static Gloomrun.Content.SoundKind;
using static Gloomrun.Content.Synth.Instruments;

namespace Gloomrun.Content;

public static partial class Sfx
{
    /// <summary>
    /// Variants 2 and -3 become the clips Coin2 and Coin3, so the randomized effect has three takes
    /// as its options.
    /// </summary>
    public static readonly Sound Coin = new(Interface, 0.35f, t => t.Play(Glint, "G6 C7", 0.05f), variants: [2, -3]);
    public static readonly Sound Star = new(Effect, 0.9f, t => t.Play(MusicBox, "G5 C6 D6 G6", 0.045f).Room());
    public static readonly Sound CoinArrive = new(Interface, 0.2f, t => t.Metal(0, 2093, 0.18f), variants: [2, -3]);
    public static readonly Sound GemArrive = new(Interface, 0.35f, t => t.Play(Glint, "A6+E7"), variants: [3]);
    public static readonly Sound StarArrive = new(Interface, 0.35f, t => t.Play(Glint, "G6").Bubble(0, 784, 0.4f), variants: [2, 5]);

    public static readonly Sound CoinShower = new(Effect, 1.2f, t => t
        .Scatter(18, 0, 0.85f, (at, luck) => t.Metal(at, 1568 + 900 * luck, 0.2f, 0.5f)).Play(Glint, "C6 E6 G6 C7").Room());

    public static readonly Sound StarShower = new(Effect, 1.4f, t => t.Play(MusicBox, "C6 D6 E6 G6 A6 C7", 0.07f).Sparkle(10, 0.2f, 0.9f).Room());
    public static readonly Sound CountUp = new(Faint, 0.08f, t => t.Ring(0, 1568, 0.08f));

    public static readonly Sound Purchase = new(Effect, 1.1f, t => t
        .Knock(0, 392).Metal(0.04f, 1568, 0.15f, 0.4f).Metal(0.09f, 1760, 0.15f, 0.4f).Play(Bell, "E6+C7", at: 0.16f).Room());

    public static readonly Sound Unlock = new(Stinger, 1.7f, t => t
        .Knock(0, 523).Knock(0.07f, 784).Play(Bell, "C5 E5 G5 C6 E6+G6", 0.075f, 0.16f).Sparkle(9, 0.45f, 1.1f).Room());

    public static readonly Sound LevelUp = new(Stinger, 1.6f, t => t
        .Play(Marimba, "G4 C5 E5 G5 . E5 G5+C6", 0.085f).Play(Flute, "E5+G5+C6 - - -", 0.13f, 0.51f, 0.6f).Sparkle(7, 0.5f, 1.1f).Room());

    public static readonly Sound GiftShake = new(Effect, 0.55f, t => t
        .Knock(0, 262).Knock(0.1f, 330).Knock(0.2f, 262).Knock(0.3f, 349)
        .Scatter(9, 0, 0.36f, (at, luck) => t.Metal(at, 2000 + 800 * luck, 0.08f, 0.1f)));

    /// <summary>
    /// The run's eighth note falls at 0.06 + 7 * 0.04 = 0.34 s, just ahead of the chord and
    /// sparkles at 0.4 s.
    /// </summary>
    public static readonly Sound GiftOpen = new(Stinger, 1.8f, t => t
        .Bubble(0, 220, 1.4f).Noise(0, 0.25f, 1500, 4000, 0.7f).Play(Pluck, "C5 D5 E5 G5 A5 C6 D6 E6", 0.04f, 0.06f, 0.7f)
        .Play(Bell, "C6+E6+G6", at: 0.4f, gain: 0.7f).Sparkle(12, 0.4f, 1.2f).Room());

    public static readonly Sound PrizeReveal = new(Effect, 1.2f, t => t.Bubble(0, 330).Play(Bell, "F5+A5 G5+C6+E6", 0.12f, 0.03f, 0.6f).Room());

    /// <summary>
    /// Later flecks are softer: the gain falls from 0.28 at 0.06 s to about 0.07 at 0.7 s. It would
    /// reach zero at 0.9 s, so a longer scatter needs another slope.
    /// </summary>
    public static readonly Sound Confetti = new(Effect, 0.9f, t => t
        .Thump(0, 0.8f, 320).Noise(0, 0.09f, 1800, 900, 1.5f)
        .Scatter(22, 0.06f, 0.7f, (at, luck) => t.Noise(at, 0.03f, 3000 + 3000 * luck, 4000, 0.3f - at / 3)));

    public static readonly Sound QuestComplete = new(Effect, 1.1f, t => t.Play(Bell, "E5 G5 C6", 0.09f).Room());
    public static readonly Sound QuestClaim = new(Effect, 1.1f, t => t.Thump(0).Knock(0, 294).Play(Bell, "G5 C6 E6 G6", 0.06f, 0.08f, 0.7f).Room());

    /// <summary>
    /// The knocks close up, with gaps of 0.09, 0.07 and 0.05 s between them.
    /// </summary>
    public static readonly Sound QuestReroll = new(Effect, 0.7f, t => t
        .Whoosh(0, 0.2f, 1200, 3200, 0.6f).Knock(0.1f, 784).Knock(0.19f, 988).Knock(0.26f, 698).Knock(0.31f, 1047).Play(Glint, "D6", at: 0.38f));

    public static readonly Sound StarPour = new(Interface, 0.4f, t => t.Bubble(0, 523, 0.5f).Play(Glint, "C6 G6", 0.04f), variants: [2, 4, 7]);

    /// <summary>
    /// The bell's three chords fall at 0.2, 0.32 and 0.44 s, and the sparkles begin right behind
    /// the last.
    /// </summary>
    public static readonly Sound FurniturePlace = new(Stinger, 1.5f, t => t
        .Thump(0, 1.3f).Knock(0, 196).Knock(0.11f, 262, 0.5f).Play(Bell, "C5+E5 F5+A5 G5+C6+E6", 0.12f, 0.2f, 0.5f).Sparkle(7, 0.45f, 1).Room());
}
