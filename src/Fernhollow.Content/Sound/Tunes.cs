/*
 * Holds the music as text that Score.Render turns into samples. Sounds.Music calls ScoreOf once
 * for a cached clip, and takes the length and the renderer from the score. The number of words in
 * Drums sets the steps in a bar, and Render throws unless the melody has that many steps for each
 * chord. BassLine and Backing are not checked, so keep them at the same number of words as Drums.
 * The bars in a melody only help the eye: Render turns them into spaces and checks the total.
 */
using static Fernhollow.Content.Sound.Instrument;

namespace Fernhollow.Content.Sound;

/// <summary>The music of Fernhollow.</summary>
public static class Tunes
{
    /// <summary>
    /// Each call builds a new score, as the properties below are not stored. The last arm serves
    /// Tune.Finale and also any value without an arm, so a tune added without one plays the finale
    /// instead of throwing.
    /// </summary>
    public static Score ScoreOf(Tune tune) => tune switch
    {
        Tune.Title => Title,
        Tune.Intro => Intro,
        Tune.Village => Village,
        Tune.Cove => Cove,
        Tune.Peak => Peak,
        Tune.Dunes => Dunes,
        Tune.Hive => Hive,
        Tune.Studio => Studio,
        Tune.Boss => Boss,
        _ => Finale,
    };

    /// <summary>
    /// Sixteen chords of eight steps make a verse of 128 steps. At 30 / 116 = 0.259 seconds a step,
    /// the two verses last about 66 seconds. The melody is played by Bell, then again by Horn.
    /// </summary>
    private static Score Title => new()
    {
        Tempo = 116,
        Lead = (Bell, Horn),
        Backer = Pluck,
        Chords = "C F C G  Am F G C  F G Em Am  Dm G C C",
        Melody = """
            G4 C5 E5 - G5 - E5 G5 | A5 - F5 - C5 - D5 F5 | E5 - G5 E5 C5 - A4 C5 | D5 - - - G4 - . . |
            A4 C5 E5 - A5 - G5 E5 | F5 - A5 - C6 - A5 F5 | G5 - D5 - B4 - D5 F5 | E5 - C5 - - - . . |
            A5 - - G5 F5 - A5 - | B5 - - A5 G5 - D5 - | E5 G5 B5 - G5 - E5 - | A5 - - - E5 - . . |
            F5 - D5 F5 A5 - F5 - | G5 - B4 - D5 - F5 - | E5 - G5 - C6 - - - | C5 - - - . . . . |
            """,
        BassLine = "1 - . 5 8 - 5 .",
        Backing = "1 5 8 5 3 5 8 5",
        Drums = "k h sh h k kh sh h",
    };

    /// <summary>
    /// Six drum words make six-step bars, so the other lines have six as well. That gives 96 steps
    /// of 0.3125 seconds, a 30 second verse and a one minute loop.
    /// </summary>
    private static Score Intro => new()
    {
        Tempo = 96,
        Lead = (Bell, Flute),
        Backer = Pluck,
        Echo = 0.24f,
        Chords = "F Dm Bb C  F Am Bb C  Dm Am Bb F  Gm C F F",
        Melody = """
            A4 - C5 - F5 - | E5 - D5 - A4 - | Bb4 - D5 F5 D5 - | C5 - - - G4 - |
            A4 - C5 - A5 - | G5 - E5 - C5 - | D5 - F5 - D5 Bb4 | C5 - - - . . |
            D5 - - E5 F5 - | E5 - C5 - A4 - | Bb4 - - C5 D5 - | C5 - A4 - F4 - |
            G4 - Bb4 - D5 - | E5 - G5 - E5 - | F5 - - - C5 - | F4 - - - . . |
            """,
        BassLine = "1 - - - . .",
        Backing = "1 5 8 3 5 3",
        Drums = ". . h . h .",
    };

    /// <summary>
    /// Swing delays the odd steps, counted from zero, by 0.28 of a step: 0.078 seconds at this
    /// tempo. Melody, bass, backing and drums all take their times from TimeOf, so they stay
    /// together.
    /// </summary>
    private static Score Village => new()
    {
        Tempo = 108,
        Swing = 0.28f,
        Lead = (Flute, Marimba),
        Backer = Pluck,
        Chords = "G Em C D  G Bm C D  C D Bm Em  Am D7 G G",
        Melody = """
            B4 - D5 B4 G5 - D5 - | E5 G5 E5 B4 - - . B4 | C5 E5 G5 - A5 G5 E5 - | D5 - F#5 - A4 - . . |
            B4 - D5 B4 G5 - A5 B5 | F#5 - D5 B4 - - . D5 | E5 - G5 E5 C5 - E5 - | D5 - - - . . B4 D5 |
            E5 - . E5 G5 - E5 - | F#5 - . F#5 A5 - F#5 - | B5 - A5 F#5 D5 - F#5 - | G5 - E5 - - - . . |
            C5 E5 A5 - G5 E5 C5 - | A4 C5 F#5 - E5 D5 A4 - | G4 B4 D5 - G5 - - - | . . D5 . G4 - . . |
            """,
        BassLine = "1 - . . 5 - . 3",
        Backing = ". . x . . x x .",
        Drums = "k h w h k h w h",
    };

    /// <summary>
    /// A drum word is split into letters that sound together, so "th" is hand drum and shaker on
    /// one step. Hits on odd steps play at 0.7 of the level. Letters outside "kshwtj" have no drum
    /// and make Render throw.
    /// </summary>
    private static Score Cove => new()
    {
        Tempo = 126,
        Lead = (SteelPan, Flute),
        Backer = Marimba,
        Chords = "D G A D  Bm G Em A  G A F#m Bm  G A7 D D",
        Melody = """
            F#5 - . A5 - F#5 D5 - | G5 - . B5 - G5 D5 - | E5 E5 . A5 - E5 C#5 E5 | F#5 - D5 - . A4 B4 C#5 |
            D5 - . F#5 - B5 F#5 - | G5 - . D5 - B4 D5 - | E5 G5 . B5 - G5 E5 D5 | C#5 - E5 - A4 - . . |
            B5 - - G5 - - D5 G5 | A5 - - E5 - - C#5 E5 | F#5 A5 . F#5 - C#5 E5 - | D5 - F#5 - B4 - . . |
            B4 D5 G5 B5 - A5 G5 - | A4 C#5 E5 G5 - F#5 E5 - | D5 - . F#5 - A5 F#5 - | D5 - - . . A4 D5 E5 |
            """,
        BassLine = "1 - . 3 - . 5 .",
        Backing = ". x . x . . x .",
        Drums = "kh h h th kh h th w",
    };

    /// <summary>
    /// Another six-step bar. The silent drum steps must be written as ".", because Drums is what
    /// the length of a bar is counted from; leaving one out would make the melody too long and
    /// Render throw.
    /// </summary>
    private static Score Peak => new()
    {
        Tempo = 138,
        Lead = (Bell, Reed),
        Backer = Marimba,
        Echo = 0.26f,
        Chords = "Em C G D  Em Am B7 Em  C G Am Em  C D B7 B7",
        Melody = """
            B5 - - G5 E5 - | G5 - - E5 C5 - | D5 G5 B5 - D6 - | A5 - - - F#5 - |
            G5 - B5 - E6 - | C6 - A5 - E5 - | F#5 - A5 F#5 D#5 - | E5 - - - . . |
            E5 G5 C6 - G5 - | D5 G5 B5 - G5 - | C5 E5 A5 - C6 - | B5 - - - G5 - |
            E6 - C6 - G5 - | F#5 - A5 - D6 - | B5 - - A5 F#5 - | D#5 - F#5 - A5 - |
            """,
        BassLine = "1 - - . 5 .",
        Backing = ". . x . x .",
        Drums = "kj . j j j .",
    };

    /// <summary>
    /// Digits in the backing pick single chord notes. On Eb, "1 . 5 8" plays Eb4, a rest, Bb4 and
    /// Eb5. Only 1, 3, 5 and 8 exist, and another digit would index outside the chord.
    /// </summary>
    private static Score Dunes => new()
    {
        Tempo = 112,
        Lead = (Reed, Pluck),
        Backer = Pluck,
        Chords = "D D Eb D  Gm Gm Cm D  Gm F Eb D  Cm Eb D D",
        Melody = """
            D5 - - F#5 A5 - G5 F#5 | G5 F#5 Eb5 D5 - - . A4 | Bb4 - Eb5 - G5 - Bb5 G5 | A5 - F#5 - D5 - . . |
            G5 - - A5 Bb5 - D6 - | C6 Bb5 A5 G5 - - D5 - | Eb5 - G5 Eb5 C5 - Eb5 - | D5 - - - . . A4 D5 |
            Bb5 - . Bb5 A5 G5 D5 - | A5 - . A5 G5 F5 C5 - | G5 - . G5 Bb5 G5 Eb5 - | F#5 G5 A5 - - - . . |
            C6 - G5 - Eb5 G5 C5 - | Bb4 Eb5 G5 - Bb5 - G5 Eb5 | F#5 - Eb5 F#5 D5 - - - | . A4 . A4 D5 . . . |
            """,
        BassLine = "1 - . 1 5 - 1 .",
        Backing = "1 . 5 8 . 5 3 5",
        Drums = "kh w h tw kh h t wh",
    };

    /// <summary>
    /// A note followed by "." sounds for 0.8 of a step, here 0.2 seconds, and then its release,
    /// which makes the melody clipped. On G7 the 8 is the seventh and not the octave, so the
    /// backing plays F4 above a root of G3.
    /// </summary>
    private static Score Hive => new()
    {
        Tempo = 118,
        Swing = 0.2f,
        Lead = (Marimba, Reed),
        Backer = Bell,
        Echo = 0.3f,
        Chords = "Cm Cm Ab G  Cm Eb Fm G  Ab Bb Eb Cm  Fm Ab G7 G7",
        Melody = """
            C5 . Eb5 . G5 F#5 G5 . | Eb5 . C5 . G4 - . . | Ab4 C5 Eb5 . Ab5 G5 Ab5 . | G5 - D5 - B4 - . . |
            C5 . Eb5 . G5 F#5 G5 C6 | Bb5 - G5 - Eb5 - . G5 | Ab5 . F5 . C5 D5 Eb5 F5 | D5 - - - G4 - . . |
            C6 - - Ab5 Eb5 - Ab5 - | Bb5 - - F5 D5 - F5 - | G5 Bb5 G5 Eb5 - - Bb4 - | C5 Eb5 G5 - - - . . |
            F5 E5 F5 Ab5 - - C5 - | Eb5 D5 Eb5 Ab5 - - C6 - | B5 - G5 - F5 - D5 - | B4 . D5 . G4 . . . |
            """,
        BassLine = "1 . 5 . 8 . 5 3",
        Backing = ". 8 . . 5 . 3 .",
        Drums = "k h wh . k kh w h",
    };

    /// <summary>
    /// An "x" plays the chord without its root: Dm7 gives F4, A4 and C5. Their level is divided by
    /// the square root of three, so a chord is not much louder than one note. With this swing an
    /// off-beat comes at 0.4 seconds of a 0.6 second pair, close to triplets.
    /// </summary>
    private static Score Studio => new()
    {
        Tempo = 100,
        Swing = 0.33f,
        Lead = (Marimba, Flute),
        Backer = SteelPan,
        Chords = "F Dm7 Gm7 C7  Am7 D7 Gm7 C7  Bb Bbm F D7  Gm7 C7 F C7",
        Melody = """
            . A4 C5 F5 - E5 C5 - | D5 - F5 A5 - - . . | . Bb4 D5 G5 - F5 D5 - | E5 - G5 Bb5 - - . . |
            A5 - G5 E5 - C5 E5 - | F#5 - A5 F#5 - D5 C5 - | Bb4 D5 F5 - G5 F5 D5 - | C5 - - - . . G4 A4 |
            Bb4 - D5 F5 - - G5 - | F5 - Db5 Bb4 - - . . | A4 - C5 F5 - - A5 - | F#5 - D5 C5 - - . . |
            Bb4 D5 G5 - . F5 D5 - | C5 E5 G5 - . Bb5 G5 - | F5 - A5 F5 - - . . | . E5 . C5 G4 - . . |
            """,
        BassLine = "1 - 3 - 5 - 3 -",
        Backing = "x . . x . . . .",
        Drums = "h . wh h h . wh h",
    };

    /// <summary>
    /// The shortest step of these scores, 30 / 152 = 0.197 seconds. The bass has no rests or holds,
    /// so it strikes on every step, and on E7 its 8 is a D.
    /// </summary>
    private static Score Boss => new()
    {
        Tempo = 152,
        Lead = (Horn, Reed),
        Backer = Pluck,
        Chords = "Am Am F E  Am C Dm E  F G Am Am  Dm F E7 E7",
        Melody = """
            A4 . A4 C5 . A4 E5 - | D#5 E5 C5 - A4 - . . | F4 . A4 C5 . A4 F5 - | E5 - B4 - G#4 - . . |
            A4 . A4 C5 . E5 A5 - | G5 - E5 G5 - E5 C5 - | D5 F5 A5 - F5 D5 F5 - | E5 - - - . E5 E5 . |
            F5 - - C5 - - A5 - | G5 - - D5 - - B5 - | C6 B5 A5 - E5 - A5 - | C5 E5 A4 - - - . . |
            D5 . D5 F5 . D5 A5 - | C5 . C5 F5 . A5 C6 - | B5 - G#5 - E5 - D5 - | B4 . G#4 . E4 . G#4 . |
            """,
        BassLine = "1 1 8 1 1 8 5 1",
        Backing = "x . . x . . x .",
        Drums = "kh h sh k kh kh sh t",
    };

    /// <summary>
    /// The bass drops one octave for roots up to A3 and two above it. So A7 has its bass root at A2
    /// and Bb at Bb1, which keeps the line low whatever the chord. The tape wraps, so the last A7
    /// rings on into the opening Dm.
    /// </summary>
    private static Score Finale => new()
    {
        Tempo = 144,
        Lead = (Horn, SteelPan),
        Backer = Marimba,
        Chords = "Dm Bb C Dm  Dm F Gm A  Bb C F Dm  Bb C A7 A7",
        Melody = """
            A4 D5 F5 - A5 - F5 A5 | Bb5 - F5 - D5 - . F5 | G5 - E5 G5 C6 - G5 E5 | F5 - D5 - - - . . |
            A4 D5 F5 - A5 - D6 - | C6 - A5 - F5 - A5 - | Bb5 A5 G5 - D5 - G5 - | E5 - C#5 - A4 - . . |
            D5 - F5 - Bb5 - - A5 | G5 - E5 - C6 - - Bb5 | A5 - C6 A5 F5 - C5 - | D5 F5 A5 - - - . . |
            Bb5 - . Bb5 A5 G5 F5 - | C6 - . C6 Bb5 A5 G5 - | A5 - E5 - C#6 - - - | A5 . G5 . E5 . C#5 . |
            """,
        BassLine = "1 . 1 5 1 . 8 5",
        Backing = "1 5 8 5 1 5 8 3",
        Drums = "kh h sh h kh k sh sh",
    };
}
