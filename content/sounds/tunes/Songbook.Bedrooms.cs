/*
 * Composes the three bedroom tunes from score text. Each builder makes one Song from a name and a
 * chord list, then draws the melody, backing and drums from it, so the three clips share their
 * chords and bar length. The fields are filled while the type is initialised, and no builder here
 * reads another field, so their order is free. Tunes later registers and looks up each tune by its
 * name, so two tunes must not share one.
 */
using Gloomrun.Content.Synth;
using static Gloomrun.Content.Synth.Instruments;

namespace Gloomrun.Content;

internal static partial class Songbook
{
    public static readonly Tune Bedroom1 = QuiltWaltz();
    public static readonly Tune Bedroom2 = HammockJig();
    public static readonly Tune Bedroom3 = MothDisco();

    private static Tune QuiltWaltz()
    {
        // Six signs make a bar here, in the melody, the backing and the drums alike. The sixteen
        // chords match sixteen bars of melody, eight for the music box and then eight for the
        // flute, so a bar added to one needs a chord in the other.
        var song = new Song("Bedroom1", 112, "C Am F G C Am G C | F C Dm Am F C G G", stepsPerBar: 6);
        return new Tune(song.Name,
            song.Melody(
                (MusicBox, """
                    G5 - - E5 G5 C6 | E6 - - D6 C6 - | A5 - - F5 A5 C6 | B5 - - A5 G5 -
                    G5 - - E5 G5 C6 | E6 - - G6 E6 C6 | D6 - B5 - G5 B5 | C6 - - - . .
                    """),
                (Flute, """
                    C6 - - - A5 - | G5 - - - E5 - | F5 - A5 - D6 - | C6 - - B5 A5 -
                    A5 - C6 - F6 - | E6 - - D6 C6 - | B5 - - A5 G5 - | D5 - - - F5 -
                    """)),
            song.Backing("Backing",
                new(Bass, 3, "1 - - - . ."),
                new(Pluck, 4, ". . 3+5 . 5+8 .", 0.34f),
                new(MusicBox, 5, "1 3 5 8 5 3", 0.16f, 8..)),
            song.Drums("k . s . s . | k . s . s s | k . s . s . | k . s s w ."));
    }

    private static Tune HammockJig()
    {
        // No stepsPerBar is given, and the bars are written with eight signs. The bass figure
        // spans two bars and the drums four; both divide the sixteen bars evenly, so neither is
        // cut off at the end.
        var song = new Song("Bedroom2", 132, "G F C G G F C G | Em C G Dm Em C F G", swing: 0.33f);
        return new Tune(song.Name,
            song.Melody(
                (Reed, """
                    G4 B4 D5 - D5 E5 D5 B4 | C5 - A4 C5 F5 - C5 - | E5 D5 C5 E5 G5 - E5 C5 | D5 - B4 - G4 - . .
                    G4 B4 D5 - G5 - D5 B4 | A4 C5 F5 - A5 - F5 - | G5 E5 C5 E5 D5 C5 A4 - | G4 - B4 - G4 - . .
                    """),
                (Marimba, """
                    B5 . B5 G5 E5 G5 B5 . | C6 . C6 G5 E5 G5 C6 . | D6 B5 G5 B5 D6 E6 D6 B5 | A5 . F5 . D5 . . .
                    E5 G5 B5 E6 D6 B5 G5 . | E5 G5 C6 E6 D6 C6 G5 . | F5 A5 C6 A5 F5 E5 D5 C5 | B4 . D5 . G5 . . .
                    """)),
            song.Backing("Backing",
                new(Bass, 3, "1 - 3 - 5 - 3 - | 1 - 5 - 8 - 5 -"),
                new(Pluck, 4, ". . 1+3+5 3+5 . . 3+5+8 3+5", 0.26f)),
            song.Drums("k . b s k . b s | k . b s k k b s | k . b s k . b s | k w b W k w b b"));
    }

    private static Tune MothDisco()
    {
        // The pluck covers the first eight chords and the horn the other eight. The horn's last
        // bar opens with four dashes, which carry on the A5 begun two signs before the bar line,
        // so that note lasts six signs.
        var song = new Song("Bedroom3", 118, "Dm G Em Am Dm G C C | F G Em Am F G Am Am");
        return new Tune(song.Name,
            song.Melody(
                (Pluck, """
                    . A5 . A5 F5 - D5 F5 | G5 - . B5 - A5 G5 . | . G5 . G5 E5 - B4 E5 | A5 - . C6 - B5 A5 .
                    . A5 . A5 F5 - A5 D6 | D6 - . B5 - G5 B5 D6 | E6 - - C6 - - G5 - | . E5 G5 A5 C6 . D6 .
                    """),
                (Horn, """
                    C6 - - A5 - - F5 - | B5 - - G5 - - D5 - | G5 - - B5 - - E6 - | D6 C6 - A5 - - . .
                    C6 - - A5 - - C6 - | D6 - - B5 - - G5 - | A5 - - E5 - G5 A5 - | - - - - . . . .
                    """)),
            song.Backing("Backing",
                new(Bass, 3, "1 8 1 8 1 8 5 8", 1.1f),
                new(Pizzicato, 4, "3+5+8 . . 3+5+8 . . 3+5+8 .", 0.24f),
                new(Pad, 4, "3+5 - - - - - - -", 0.4f),
                new(Glint, 6, "1 5 8 5 3 5 8 5", 0.1f, 8..)),
            song.Drums("k s k+b s k s k+b s | k s k+b s k s k+b W | k s k+b s k s k+b s | k s k+b s k b k+b b"));
    }
}
