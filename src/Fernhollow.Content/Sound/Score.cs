namespace Fernhollow.Content.Sound;

/// <summary>
/// A tune written in steps of an eighth note, where "-" holds the step before and "." rests. The loop is two verses,
/// the melody on a different instrument in each.
/// </summary>
public sealed record Score
{
    private const int Verses = 2;
    private const float Peak = 0.42f;

    /// <summary>Quarter notes a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>Bars of notes, parted by "|".</summary>
    public required string Melody { get; init; }

    /// <summary>One chord for each bar.</summary>
    public required string Chords { get; init; }

    /// <summary>One bar, played on each chord: 1, 3, 5 and 8 are the chord's notes.</summary>
    public required string BassLine { get; init; }

    /// <summary>One bar like <see cref="BassLine"/>, where "x" is the whole chord.</summary>
    public required string Backing { get; init; }

    /// <summary>One bar: k kick, s snare, h shaker, w woodblock, t hand drum, j sleigh bells. A step may hold several.</summary>
    public required string Drums { get; init; }

    public required (Instrument First, Instrument Second) Lead { get; init; }
    public required Instrument Backer { get; init; }

    /// <summary>How late each off-beat comes, as a share of a step.</summary>
    public float Swing { get; init; }

    public float Echo { get; init; } = 0.14f;

    public float Seconds => Verses * VerseSteps * StepSeconds;

    private float StepSeconds => 30 / Tempo;
    private int BarSteps => Words(Drums).Length;
    private int VerseSteps => Words(Chords).Length * BarSteps;

    public float[] Render()
    {
        var tape = new Tape(Seconds, loops: true);
        var played = new Dictionary<(Instrument, int Pitch, int Steps), float[]>();
        var drums = "kshwtj".ToDictionary(drum => drum, Drum);
        string[] chords = Words(Chords), melody = Words(Melody.Replace('|', ' '));
        if (melody.Length != VerseSteps)
        {
            throw new InvalidOperationException($"The melody has {melody.Length} steps, and its chords {VerseSteps}.");
        }

        for (int bar = 0; bar < Verses * chords.Length; bar++)
        {
            int start = bar * BarSteps;
            int[] chord = Pitch.Chord(chords[bar % chords.Length]);
            Play(start, Words(BassLine), Instrument.Bass, 0.62f, word => [Degree(chord, word) - (chord[0] > Pitch.Of("A3") ? 24 : 12)]);
            Play(start, Words(Backing), Backer, 0.3f, word => word == "x" ? chord[1..] : [Degree(chord, word)]);
            Play(start, ["1", .. Enumerable.Repeat("-", BarSteps - 1)], Instrument.Pad, 0.17f, _ => chord[..3]);
            foreach (var (step, hits) in Words(Drums).Index())
            {
                hits.Replace(".", "").ToList().ForEach(drum => tape.Add(TimeOf(start + step), drums[drum], step % 2 == 0 ? 1 : 0.7f));
            }
        }

        Play(0, melody, Lead.First, 0.72f, word => [Pitch.Of(word)]);
        Play(VerseSteps, melody, Lead.Second, 0.72f, word => [Pitch.Of(word)]);
        return tape.Reverberate(Echo).Master(Peak);

        void Play(int start, string[] steps, Instrument voice, float level, Func<string, int[]> pitchesOf)
        {
            foreach (var (step, word) in steps.Index().Where(step => step.Item is not ("-" or ".")))
            {
                int held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
                int[] pitches = pitchesOf(word);
                foreach (int pitch in pitches)
                {
                    float hertz = Pitch.Hertz(pitch);
                    if (!played.TryGetValue((voice, pitch, held), out var note))
                    {
                        played[(voice, pitch, held)] = note = voice.Play(_ => hertz, (held - 0.2f) * StepSeconds);
                    }

                    tape.Add(TimeOf(start + step), note, level / MathF.Sqrt(pitches.Length));
                }
            }
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int Degree(int[] chord, string word) => chord["1358".IndexOf(word[0])];

    private static float[] Drum(char drum) => drum switch
    {
        'k' => new Tape(0.25f).Knock(0, 58, 0.22f).Master(0.6f),
        's' => new Tape(0.16f).Knock(0, 190, 0.08f, 0.6f).Hiss(0, 2600, 1800, 0.15f).Master(0.26f),
        'h' => new Tape(0.07f).Hiss(0, 6000, 6000, 0.07f, peak: 0.2f).Master(0.09f),
        'w' => new Tape(0.08f).Knock(0, 820, 0.06f).Master(0.17f),
        't' => new Tape(0.18f).Knock(0, 170, 0.16f).Master(0.34f),
        _ => new Tape(0.14f).Hiss(0, 6200, 6200, 0.14f).Notes(0, Instrument.Marimba, "E8", 0, 0.02f, 0.3f).Master(0.11f),
    };

    private float TimeOf(int step) => (step + Swing * (step % 2)) * StepSeconds;
}
