/*
 * Composes the two round tunes, which have a Danger clip besides melody, backing and drums. Each
 * builder passes its own Song to DangerLayer as well, so the tense layer keeps to the chords and
 * timing of the tune it sounds over, and Tunes puts it on a mixer group of its own. The layer's
 * thump ignores the pitch and length it is handed, so only the places of its signs count.
 */
using Gloomrun.Content.Synth;
using static Gloomrun.Content.Synth.Instruments;

namespace Gloomrun.Content;

internal static partial class Songbook
{
    public static readonly Tune Crewmate = EveningChores();
    public static readonly Tune Impostor = HornsOnTiptoe();

    private static Tune EveningChores()
    {
        // Four bars that open both the first and the last section. The bar line at the end
        // matters, because the four bars that complete each section are joined straight on.
        const string hurry = "A4 C5 E5 . E5 D5 C5 E5 | F5 . A5 . F5 E5 C5 . | G4 C5 E5 . G5 E5 C5 E5 | D5 . B4 . G4 . . . | ";
        // The third row of chords ends E E where the first ends G Am, so the pluck's last two bars
        // differ from the marimba's. When a chord changes, check the melody bar at the same place.
        var song = new Song("Crewmate", 136, "Am F C G Am F G Am | F G C Am Dm Am F E | Am F C G Am F E E");
        return new Tune(song.Name,
            song.Melody(
                (Marimba, hurry + "A4 C5 E5 . A5 G5 E5 G5 | A5 . C6 . A5 G5 F5 . | G5 D5 G5 B5 D6 . B5 G5 | A5 . E5 . A5 . . ."),
                (Flute, """
                    A5 - - G5 F5 - A5 - | B5 - - A5 G5 - D5 - | E5 G5 C6 - B5 C6 D6 - | C6 - A5 - E5 - - .
                    F5 - - E5 D5 - A5 - | E5 - - D5 C5 - A5 - | C6 - A5 F5 A5 - C6 - | B5 - G#5 - E5 - . .
                    """),
                (Pluck, hurry + "A4 C5 E5 . A5 G5 E5 G5 | A5 . C6 . A5 G5 F5 . | E5 G#5 B5 . E6 . B5 G#5 | E5 . D5 . C5 . B4 .")),
            song.Backing("Backing",
                new(Bass, 3, "1 - . 1 5 - 1 . | 1 - . 1 5 - 8 5"),
                new(Pizzicato, 4, ". 3+5 . 3+5 . 3+5 . 3+8", 0.28f),
                new(Pad, 4, "1+5 - - - - - - -", 0.4f, 8..16),
                new(Glint, 5, ". . . . . . 5 8", 0.16f, 16..)),
            song.Drums("k s b s k k b s | k s b s k s b W | k s b s k k b s | k s b s k w W W"),
            DangerLayer(song));
    }

    private static Tune HornsOnTiptoe()
    {
        const string sneak = "A4 . C5 . E5 . D#5 E5 | . . C5 . A4 . . G#4 | A4 . D5 . F5 . E5 F5 | . . E5 . C5 . A4 . | ";
        // The first and last rows hold the same eight chords, so the sneak bars fit both.
        var song = new Song("Impostor", 126, "Am Am Dm Am F E Am E | Dm Am E Am Dm Am F E | Am Am Dm Am F E Am E", swing: 0.3f);
        // The reed's last bar climbs E4 F#4 G#4 into the A4 that opens the returning theme. The
        // second bar of the bell's figure is empty, so it strikes once in two bars.
        return new Tune(song.Name,
            song.Melody(
                (Pizzicato, sneak + "F5 . A5 . C6 . B5 A5 | G#5 . E5 . B4 . D5 . | C5 . E5 C5 A4 . . . | B4 . G#4 . E4 . . ."),
                (Reed, """
                    D4 - F4 A4 D5 - - C5 | C5 - B4 A4 E4 - - . | G#4 - B4 - E5 - D5 B4 | C5 - - B4 A4 - - .
                    F5 - E5 D5 A4 - D5 - | E5 - D5 C5 A4 - C5 - | A4 C5 F5 - E5 - D#5 - | E5 - - - . E4 F#4 G#4
                    """),
                (Marimba, sneak + "F5 . A5 . C6 . B5 A5 | G#5 . B5 . E6 . D6 B5 | C6 . A5 E5 C5 . A4 . | E5 . D5 . C5 . B4 .")),
            song.Backing("Backing",
                new(Bass, 3, "1 . 3 . 5 . 3 . | 1 . 5 . 8 . 5 3", 1.2f),
                new(Pizzicato, 4, ". . 3+5 . . . 3+5 .", 0.25f, 8..),
                new(Pad, 4, "1+3 - - - - - - -", 0.35f),
                new(Bell, 5, "8 . . . . . . . | . . . . . . . .", 0.14f)),
            song.Drums("k . w s k . w s | k . w s . k b . | k . w s k . w s | k . w s W w b ."),
            DangerLayer(song));
    }

    // A heartbeat under nervous strings, on the tune's own chords.
    private static SynthClip DangerLayer(Song song) => song.Backing("Danger",
        new((tape, at, _, _, gain) => tape.Thump(at, gain, 140), 2, "1 1 . . 1 1 . ."),
        new(Horn, 3, "1 1 8 1 1 8 1 8", 0.9f),
        new(Reed, 5, "8 5 8 5 8 5 10 8", 0.4f));
}
