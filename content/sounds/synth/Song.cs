namespace Gloomrun.Content.Synth;

/// <summary>The frame of a tune: tempo, metre and one chord to a bar. Its layers are written against it in eighth notes.</summary>
/// <param name="swing">How much of a step the off-beats come late.</param>
internal sealed class Song(string name, int beatsPerMinute, string chords, int stepsPerBar = 8, float swing = 0)
{
    private readonly string[] bars = Score.Signs(chords);
    private readonly int stepSamples = 30 * Tape.Rate / beatsPerMinute;

    public string Name => name;

    /// <summary>Sections that follow each other and together fill the song.</summary>
    public SynthClip Melody(params (Instrument Instrument, string Score)[] sections) => Layer("Melody", bars.Length, 0.3f, tape =>
    {
        var first = 0;
        foreach (var (instrument, score) in sections)
        {
            foreach (var note in Score.Read(score)) Strike(tape, instrument, first + note.Step, note.Steps, Pitch.Hz(note.Sign), 1);
            first += Score.Signs(score).Length;
        }
        if (first != bars.Length * stepsPerBar) throw new FormatException($"The melody of {name} does not fill its {bars.Length} bars.");
    });

    /// <summary>Figures that follow the chords. Each repeats through the song, or keeps to some of its bars.</summary>
    public SynthClip Backing(string layer, params Figure[] figures) => Layer(layer, bars.Length, 0.15f, tape =>
    {
        foreach (var figure in figures)
        {
            var (firstBar, barCount) = (figure.Bars ?? ..).GetOffsetAndLength(bars.Length);
            var length = Score.Signs(figure.Degrees).Length;
            for (var first = firstBar * stepsPerBar; first < (firstBar + barCount) * stepsPerBar; first += length)
            {
                foreach (var note in Score.Read(figure.Degrees))
                {
                    var step = first + note.Step;
                    var key = KeyOf(bars[step / stepsPerBar], note.Sign, figure.Octave);
                    Strike(tape, figure.Instrument, step, note.Steps, Pitch.Hz(key), figure.Gain);
                }
            }
        }
    });

    /// <summary>A few bars that go round: k is the drum, b a brush, s the shaker, w and W a low and a high wood block.</summary>
    public SynthClip Drums(string pattern) => Layer("Drums", Score.Signs(pattern).Length / stepsPerBar, 0.08f, tape =>
    {
        foreach (var (sign, step, _) in Score.Read(pattern))
        {
            var at = TimeOf(step);
            _ = sign switch
            {
                "k" => tape.Thump(at, 0.8f, 130),
                "b" => tape.Noise(at, 0.14f, 2400, 1600, 0.55f, width: 1.1f),
                "s" => tape.Noise(at, 0.06f, 6000, 7000, 0.22f * Accent(step), attack: 0.012f),
                "w" => tape.Knock(at, 659, 0.35f),
                "W" => tape.Knock(at, 880, 0.35f),
                _ => throw new FormatException($"'{sign}' is not a drum."),
            };
        }
    });

    private SynthClip Layer(string layer, int barCount, float room, Action<Tape> record) =>
        new(SoundKind.Music, barCount * stepsPerBar * stepSamples, tape =>
        {
            record(tape);
            tape.Room(room);
        })
        { Name = name + layer };

    private void Strike(Tape tape, Instrument instrument, int step, int steps, float hz, float gain) =>
        instrument(tape, TimeOf(step), hz, TimeOf(step + steps) - TimeOf(step), gain * Accent(step));

    private float TimeOf(int step) => (step + step % 2 * swing) * stepSamples / Tape.Rate;

    private float Accent(int step) => step % stepsPerBar == 0 ? 1 : step % 2 == 0 ? 0.9f : 0.76f;

    // Roots stay within half an octave of C, so that the accompaniment does not leap about.
    private static int KeyOf(string chord, string degree, int octave)
    {
        var root = (Pitch.Semitone(chord) + 5) % 12 - 5;
        var third = chord.EndsWith('m') ? 3 : 4;
        return 12 * octave + root + degree switch
        {
            "1" => 0,
            "3" => third,
            "5" => 7,
            "8" => 12,
            "10" => 12 + third,
            _ => throw new FormatException($"'{degree}' is not a note of a chord."),
        };
    }

    /// <param name="Degrees">A score whose signs are notes of the bar's chord: 1, 3, 5, 8 or 10.</param>
    public readonly record struct Figure(Instrument Instrument, int Octave, string Degrees, float Gain = 1, Range? Bars = null);
}
