namespace Fernhollow.Content.Sound;

/// <summary>Notes as semitones above the lowest C, written as "C5", "F#4" or "Bb3".</summary>
public static class Pitch
{
    private const int ConcertA = 57;

    public static int Of(string note) => ClassOf(note, out string octave) + 12 * int.Parse(octave);

    public static float Hertz(int semitones) => 440 * MathF.Pow(2, (semitones - ConcertA) / 12f);

    /// <summary>The root, third, fifth and top note of a chord such as "C", "F#m" or "G7", its root between F3 and E4.</summary>
    public static int[] Chord(string name)
    {
        int lowest = Of("F3"), root = lowest + (ClassOf(name, out string kind) + 48 - lowest) % 12;
        return [root, root + (kind.StartsWith('m') ? 3 : 4), root + 7, root + (kind.EndsWith('7') ? 10 : 12)];
    }

    private static int ClassOf(string name, out string rest)
    {
        int accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(1 + Math.Abs(accidental))..];
        return "C D EF G A B".IndexOf(name[0]) + accidental;
    }
}
