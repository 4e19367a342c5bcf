/*
 * Holds the longer cues, each a short score shared by several instruments on one tape. Within a
 * Play call a sign sounds at its index times the step length, counted from the call's start time.
 * Thumps, bells and sparkles are placed by that sum in plain seconds, so a changed step length or
 * an added sign means moving them as well.
 */
using Gloomrun.Content.Synth;
using static Gloomrun.Content.SoundKind;
using static Gloomrun.Content.Synth.Instruments;

namespace Gloomrun.Content;

public static partial class Sfx
{
    public static readonly Sound RevealCrewmate = new(Stinger, 1.7f, t => t
        .Play(Marimba, "C5 E5 G5 A5 . G5+C6", 0.1f).Play(Flute, "E5+C6 - - - -", 0.12f, 0.5f).Play(Bass, "C3 - . G2 . C3 - - -", 0.1f).Room());

    /// <summary>
    /// The reed's last chord is sign 6, at 6 * 0.13 = 0.78 s, where the thump and the bell strike.
    /// </summary>
    public static readonly Sound RevealImpostor = new(Stinger, 1.9f, t => t
        .Play(Pizzicato, "A3 C4 E4 F4", 0.13f).Play(Reed, ". . . . D#4+A3 - E4+A3+C4 - - - -", 0.13f).Thump(0.78f)
        .Play(Bell, "A5", at: 0.78f, gain: 0.4f).Room(0.3f));

    /// <summary>
    /// The final chord of horn and bass is sign 10, so it lands at 1 s with the thump.
    /// </summary>
    public static readonly Sound Win = new(Stinger, 2.3f, t => t
        .Play(Horn, "G4 C5 E5 G5+E5 - E5+C5 A5+F5 - B5+G5 - C6+G5+E5 - - - - -", 0.1f)
        .Play(Bass, "C3 - - C3 - - F2 - G2 - C3 - - - - -", 0.1f).Thump(1).Sparkle(12, 1, 1.8f, 0.14f).Room());

    /// <summary>
    /// Six reed steps of 0.15 s end at 0.9 s, where the sliding tone takes over and the pizzicato
    /// plays its last chord.
    /// </summary>
    public static readonly Sound Lose = new(Stinger, 2.2f, t => t
        .Play(Reed, "E4 - D#4 - D4 -", 0.15f).Tone(0.9f, 0.9f, 262, 247, 0.4f, [1, 0.1f, 0.45f, 0, 0.2f], release: 0.5f, vibrato: 0.025f)
        .Play(Pizzicato, "A3 . G#3 . G3 . A2+E3", 0.15f, gain: 0.6f).Room());

    public static readonly Sound VictoryStinger = new(Stinger, 1.6f, t => t
        .Play(Pluck, "C5 E5 G5 C6", 0.045f).Play(Bell, "C6+E6+G6", at: 0.2f, gain: 0.7f).Noise(0.2f, 0.9f, 5000, 6500, 0.25f).Thump(0.2f).Room());

    public static readonly Sound LossStinger = new(Stinger, 1.6f, t => t.Play(Pluck, "E5 C5 A4+F4 - G4+E4+C4 - - -", 0.13f).Room());
    public static readonly Sound TimeUp = new(Stinger, 1.6f, t => t.Play(Bell, "A4+A5 . E4+E5", 0.14f).Metal(0, 440, 1.2f, 0.25f).Room());

    /// <summary>The opening of the menu's tune.</summary>
    public static readonly Sound Logo = new(Stinger, 2.4f, t => t
        .Play(MusicBox, "E5 G5 C6 B5 G5 C6+E6", 0.15f).Play(Pad, "C4+G4+E5 - - -", 0.35f).Sparkle(6, 0.8f, 1.5f, 0.12f).Room(0.35f));

    /// <summary>As long as the rewarded clip.</summary>
    public static readonly Sound RewardedClip = new(Effect, 5, t => t
        .Play(Marimba, "G5 E5 G5 . C6 . G5 . | A5 F5 A5 . C6 . A5 . | B5 G5 B5 D6 G6 . D6 . | C6+E6", 0.16f)
        .Play(Bass, "C3 - G2 - C3 - G2 - | F2 - C3 - F2 - A2 - | G2 - D3 - G2 - B2 - | C3 - - -", 0.16f)
        .Play(Pizzicato, ". E4+G4 . E4+G4 . E4+G4 . . | . F4+A4 . F4+A4 . F4+A4 . . | . G4+B4 . G4+B4 . G4+B4", 0.16f, gain: 0.35f)
        .Sparkle(8, 3.85f, 4.4f).Room());
}
