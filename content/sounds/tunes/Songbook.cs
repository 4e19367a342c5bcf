/*
 * Composes the menu tune and the fanfare, turning score text into clips through one Song each.
 * Neither has a danger layer, so Tunes gives them three tracks. The field initialisers of a
 * partial class run together, so an exception in one builder makes every tune of the class
 * unusable.
 */
using Gloomrun.Content.Synth;
using static Gloomrun.Content.Synth.Instruments;

namespace Gloomrun.Content;

internal static partial class Songbook
{
    public static readonly Tune Menu = LanternLight();
    public static readonly Tune Fanfare = HomewardParade();

    // The longest, since it is heard most: theme on bells, a bridge for the flute, the theme again on strings.
    private static Tune LanternLight()
    {
        // Six bars that both outer sections share. A raw string drops the line break before its
        // closing quotes, so this ends in a bar line and the two bars joined on begin a new bar.
        const string theme = """
            E5 - G5 - C6 - B5 G5 | B5 - - G5 E5 - . .  | A5 - C6 - A5 G5 F5 A5 | G5 - - - D5 - . .
            E5 - G5 - C6 - D6 E6 | C6 - - A5 E5 - . E5 |
            """;
        const string bridge = """
            . A5 A5 B5 C6 - A5 - | . B5 B5 C6 D6 - B5 - | E6 - D6 B5 G5 - B5 - | C6 - B5 A5 E5 - - .
            F5 A5 C6 - D6 C6 A5 - | G5 - E5 - C5 - E5 G5 | F5 - E5 D5 A5 - F5 - | D5 - - - . G4 B4 D5
            """;
        // The first row of chords closes Dm G and the last G C, which is why the theme stops two
        // bars short and gets two endings.
        var song = new Song("Menu", 104, "C Em F G C Am Dm G | F G Em Am F C Dm G | C Em F G C Am G C", swing: 0.2f);
        // The backing's pluck stops after sixteen bars, where the pluck takes up the melody, and
        // the marimba fills its place.
        return new Tune(song.Name,
            song.Melody(
                (Bell, theme + " F5 - A5 - D6 - C6 A5 | B5 - - - G5 - . ."),
                (Flute, bridge),
                (Pluck, theme + " D5 - G5 - B5 - D6 B5 | C6 - - - - - . .")),
            song.Backing("Backing",
                new(Bass, 3, "1 - - . 5 - - . | 1 - - . 5 - 3 -"),
                new(Pluck, 4, "1 5 8 5 10 5 8 5", 0.34f, ..16),
                new(Marimba, 4, ". . 3+5+8 . . 3+5+8 . .", 0.24f, 16..),
                new(Pad, 4, "3+5 - - - - - - -", 0.5f, 8..)),
            song.Drums("k . s s w . s s | k . s k w . s s | k . s s w . s s | k . s k w s W w"));
    }

    private static Tune HomewardParade()
    {
        // The horn joins the backing only from the ninth bar, once its own melody has given way to
        // the bell.
        var song = new Song("Fanfare", 120, "C F C G C F G C | Am Em F C F C Dm G");
        return new Tune(song.Name,
            song.Melody(
                (Horn, """
                    C5 - . C5 E5 - G5 - | A5 - - G5 F5 - A5 - | G5 - E5 G5 C6 - G5 - | D5 - - E5 D5 - . .
                    C5 - . C5 E5 - G5 - | A5 - - B5 C6 - A5 - | G5 - B5 - D6 - B5 - | C6 - - - - - . .
                    """),
                (Bell, """
                    E6 - C6 A5 C6 - E6 - | B5 - G5 E5 G5 - B5 - | A5 C6 F6 - E6 D6 C6 - | E6 - - C6 G5 - . .
                    A5 - C6 A5 F5 - A5 - | G5 - C6 G5 E5 - G5 - | F5 A5 D6 - C6 - A5 - | B5 - G5 - D5 - B4 -
                    """)),
            song.Backing("Backing",
                new(Bass, 3, "1 - . . 5 - . . | 1 - . . 5 - 3 -"),
                new(Pizzicato, 4, ". . 3+5+8 . . . 3+5+8 3+5", 0.3f),
                new(Horn, 4, "3 - - - 5 - - -", 0.45f, 8..)),
            song.Drums("k . b . k . b b | k . b . k s b s | k . b . k . b b | k b b . k b b b"));
    }
}
