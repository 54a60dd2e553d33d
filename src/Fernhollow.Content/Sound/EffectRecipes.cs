/*
 * Turns an effect into a sound clip made entirely by arithmetic, with no recordings. Sounds.Clip
 * passes ClipOf to its cache; ClipOf asks Of for the recipe, and wraps it in a function that
 * records onto a new Tape and masters the result. A recipe layers knocks, hisses, glides and
 * notes, each starting at its own time in seconds, so layers overlap freely. Room reflections come
 * last in a recipe, because Reverberate only echoes what is already on the tape. The wheel's
 * recipe takes its times from PegTime instead of an even beat.
 */
using Fernhollow.Game.Economy;
using static Fernhollow.Content.Sound.Instrument;

namespace Fernhollow.Content.Sound;

/// <summary>How each sound effect is made: its length in seconds, its peak, and what is recorded.</summary>
internal static class EffectRecipes
{
    /// <summary>
    /// These tapes wrap, and Master leaves their ends unfaded, so their rhythm has to fit the
    /// length exactly. Motor has 24 knocks, 1/24 second apart, in one second. The last starts at
    /// 0.958 and rings for 0.07, so its final 0.028 seconds land on the start of the tape.
    /// </summary>
    public static bool Loops(Sfx effect) => effect is Sfx.Motor or Sfx.Buzz;

    /// <summary>
    /// Levels within a recipe only balance its layers, since Master scales the loudest sample to
    /// Peak. Every recipe must record something, as that scaling divides by the loudest sample.
    /// Sound past Seconds is cut unless the effect loops: Jump's 0.24 just holds a 0.11 second
    /// glide and Pluck's 0.12 release. Remainders scatter pitches repeatably: Splash's i * 7 % 4
    /// gives 0, 3, 2, 1, 0, so its drops start at 420, 810, 680, 550 and 420 hertz. Voice's cycles
    /// of 9 and 11 only realign after 99, so none of its 50 syllables repeats. A new effect needs
    /// an arm here, or Sounds.Warm throws.
    /// </summary>
    public static (float Seconds, float Peak, Action<Tape> Record) Of(Sfx effect) => effect switch
    {
        Sfx.Jump => (0.24f, 0.34f, tape => tape.Glide(0, Pluck, 260, 620, 0.11f)),
        Sfx.Land => (0.16f, 0.26f, tape => tape.Knock(0, 95, 0.14f).Hiss(0, 900, 400, 0.12f, 0.35f)),
        Sfx.Footstep => (0.1f, 0.12f, tape => tape.Knock(0, 120, 0.07f).Hiss(0, 700, 500, 0.08f, 0.5f)),
        Sfx.Swing => (0.42f, 0.34f, tape => tape
            .Hiss(0.05f, 500, 2600, 0.34f, peak: 0.55f)
            .Glide(0.12f, Flute, 300, 520, 0.1f, 0.25f)),
        Sfx.Hurt => (0.42f, 0.5f, tape => tape.Knock(0, 110, 0.14f).Glide(0.01f, Reed, 640, 270, 0.28f, 1.2f, wobble: 0.05f)),
        Sfx.Swim => (0.4f, 0.22f, tape => tape
            .Hiss(0, 700, 1700, 0.36f, 0.7f, peak: 0.3f)
            .Glide(0.1f, Pure, 380, 760, 0.05f, 0.4f)),
        Sfx.Splash => (0.8f, 0.46f, tape => tape
            .Knock(0, 130, 0.16f, 0.8f)
            .Hiss(0, 3200, 800, 0.7f)
            .Repeat(5, 0.09f, (at, i) => tape.Glide(0.16f + at, Pure, 420 + i * 7 % 4 * 130, 1200, 0.03f, 0.22f))),
        Sfx.Voice => (5, 0.11f, tape => tape
            .Repeat(50, 0.1f, (at, i) => tape.Glide(at, Reed, 250 + i * 7 % 9 * 16, 240 + i * 5 % 11 * 17, 0.02f))),

        Sfx.Coin => (0.5f, 0.3f, tape => tape.Notes(0, Marimba, "G6 A6 D7", 0.04f).Notes(0.08f, Bell, "D6", 0, 0.05f, 0.4f)),
        Sfx.Key => (1.2f, 0.42f, tape => tape.Notes(0, Bell, "D5 A5 D6 F#6 E6 A6", 0.075f).Reverberate(0.2f)),
        Sfx.Heart => (0.8f, 0.38f, tape => tape.Notes(0, SteelPan, "F5 A5 F6", 0.1f).Glide(0, Flute, 350, 700, 0.25f, 0.4f)),
        Sfx.CageBurst => (0.9f, 0.55f, tape => tape
            .Knock(0, 75, 0.3f, 1.3f)
            .Hiss(0, 2400, 600, 0.4f)
            .Notes(0.05f, SteelPan, "A5 D#6 F5 . C6 . G#5", 0.06f, level: 0.4f)),
        Sfx.Cheer => (2, 0.5f, tape => tape
            .Notes(0, Horn, "G4 C5 E5 . D5 F5 A5 . C6", 0.1f, 0.6f)
            .Notes(0, Bell, "E5 . G5 . F5 . C6 . E6", 0.1f, level: 0.5f)
            .Notes(0, Bass, "C3 F3 C3", 0.4f, 0.6f, 0.7f)
            .Reverberate(0.2f)),
        Sfx.Solved => (1.5f, 0.45f, tape => tape
            .Notes(0, Marimba, "C5 G5 D5 A5 E5 B5", 0.09f)
            .Notes(0.56f, Bell, "E6", 0, 0.4f)
            .Reverberate(0.2f)),
        Sfx.GameOver => (2, 0.42f, tape => tape
            .Notes(0, Reed, "A4 . F4 G4 E4 . D4", 0.17f, 0.7f)
            .Notes(0, Bass, "F3 A2 D3", 0.51f, 0.7f, 0.6f)),

        Sfx.Boing => (0.55f, 0.45f, tape => tape.Glide(0, Bass, 140, 520, 0.42f, wobble: 0.14f, wobbleRate: 22)),
        Sfx.Lever => (0.4f, 0.42f, tape => tape
            .Repeat(3, 0.05f, (at, i) => tape.Knock(at, 600 + 90 * i, 0.03f, 0.5f))
            .Knock(0.19f, 150, 0.16f)),
        Sfx.Slide => (0.6f, 0.32f, tape => tape.Hiss(0, 260, 420, 0.48f, peak: 0.3f).Knock(0.44f, 130, 0.12f, 0.8f)),
        Sfx.DoorRumble => (3, 0.4f, tape => tape
            .Hiss(0, 110, 80, 2.9f, peak: 0.3f)
            .Repeat(16, 0.16f, (at, i) => tape.Knock(at, 62 + i % 3 * 9, 0.14f, 0.4f))),
        Sfx.Teleport => (1.5f, 0.36f, tape => tape
            .Glide(0, Flute, 260, 1560, 0.95f, wobble: 0.06f, wobbleRate: 11)
            .Notes(0.4f, Bell, "C6 D6 E6 G6 A6 C7", 0.09f, level: 0.4f)),
        Sfx.Launch => (4.6f, 0.55f, tape => tape
            .Glide(0, Reed, 110, 660, 3.05f, 0.4f, wobble: 0.04f, wobbleRate: 9)
            .Hiss(0, 200, 1500, 3.2f, 0.4f, peak: 0.95f)
            .Knock(3.2f, 60, 0.5f, 1.6f)
            .Hiss(3.2f, 2600, 500, 1.1f)
            .Glide(3.22f, Flute, 700, 2400, 0.8f, 0.4f)
            .Notes(4.1f, Marimba, "E7", 0, level: 0.3f)),
        Sfx.Thump => (0.25f, 0.45f, tape => tape.Knock(0, 105, 0.2f).Hiss(0, 800, 300, 0.08f, 0.5f)),
        Sfx.Crumble => (0.9f, 0.5f, tape => tape
            .Hiss(0, 900, 200, 0.8f)
            .Repeat(8, 0.08f, (at, i) => tape.Knock(at, 80 + i * 5 % 7 * 24, 0.1f, 1 - i * 0.1f))),
        Sfx.Ignite => (0.8f, 0.4f, tape => tape
            .Hiss(0, 200, 1300, 0.7f, peak: 0.2f)
            .Repeat(5, 0.11f, (at, i) => tape.Hiss(0.15f + at, 3000 + i * 300, 2500, 0.015f, 0.5f))),
        Sfx.Chirp => (0.4f, 0.16f, tape => tape.Repeat(3, 0.1f, (at, i) => tape.Glide(at, Pure, 2500 + 250 * i, 3600, 0.035f))),
        Sfx.Flutter => (0.8f, 0.26f, tape => tape
            .Repeat(9, 0.08f, (at, i) => tape.Hiss(at, 700, 1300, 0.07f, 1 - i * 0.1f, peak: 0.3f))),
        Sfx.Motor => (1, 0.24f, tape => tape
            .Repeat(24, 1 / 24f, (at, i) => tape.Knock(at, 72 + i % 2 * 10, 0.07f).Hiss(at, 320, 240, 0.04f, 0.25f))),

        Sfx.EnemyHit => (0.35f, 0.48f, tape => tape
            .Knock(0, 170, 0.12f)
            .Hiss(0, 2200, 900, 0.07f, 0.6f)
            .Glide(0.03f, Marimba, 900, 450, 0.1f, 0.7f)),
        Sfx.Pop => (0.45f, 0.4f, tape => tape
            .Glide(0, Pure, 300, 1100, 0.03f)
            .Hiss(0.02f, 1800, 700, 0.2f, 0.35f)
            .Notes(0.07f, Marimba, "A6 E7", 0.05f, level: 0.25f)),
        Sfx.Growl => (0.55f, 0.34f, tape => tape.Glide(0, Horn, 135, 95, 0.42f, wobble: 0.2f, wobbleRate: 31)),
        Sfx.Roar => (1.4f, 0.55f, tape => tape
            .Glide(0, Horn, 90, 150, 0.3f, wobble: 0.2f, wobbleRate: 33)
            .Glide(0.28f, Horn, 150, 70, 0.9f, wobble: 0.22f, wobbleRate: 27)
            .Hiss(0, 600, 260, 1.3f, 0.6f, peak: 0.25f)),
        Sfx.Slam => (1, 0.65f, tape => tape.Knock(0, 48, 0.8f, 1.5f).Knock(0, 110, 0.2f, 0.7f).Hiss(0, 700, 90, 0.9f, 0.8f)),
        Sfx.Whoosh => (0.65f, 0.38f, tape => tape.Hiss(0, 1900, 350, 0.62f, peak: 0.35f)),
        Sfx.Warning => (0.6f, 0.32f, tape => tape.Notes(0, Reed, "F5 B5 . F5 B5", 0.09f, 0.12f)),
        Sfx.Dizzy => (1.3f, 0.3f, tape => tape.Glide(0, Flute, 1100, 620, 1.1f, wobble: 0.13f, wobbleRate: 5)),
        Sfx.Buzz => (1, 0.16f, tape => tape
            .Repeat(8, 1 / 8f, (at, _) => tape.Glide(at, Horn, 168, 168, 0.125f, wobble: 0.03f, wobbleRate: 16))),

        Sfx.Click => (0.1f, 0.26f, tape => tape.Knock(0, 620, 0.07f)),
        Sfx.PanelOpen => (0.36f, 0.24f, tape => tape
            .Notes(0, Marimba, "G5 D6", 0.055f, 0.05f)
            .Hiss(0, 800, 2400, 0.12f, 0.2f, peak: 0.5f)),
        Sfx.Denied => (0.36f, 0.32f, tape => tape.Notes(0, Reed, "Eb4 . C4", 0.07f, 0.12f)),
        Sfx.Hint => (0.4f, 0.26f, tape => tape.Glide(0, Flute, 800, 1150, 0.06f).Glide(0.13f, Flute, 950, 1500, 0.09f)),
        Sfx.Purchase => (0.9f, 0.38f, tape => tape
            .Knock(0, 300, 0.06f)
            .Notes(0.05f, Marimba, "C7 A6 D7 B6", 0.04f, level: 0.5f)
            .Notes(0.22f, Bell, "G6", 0, 0.05f)),
        Sfx.Prize => (1.7f, 0.48f, tape => tape
            .Notes(0, SteelPan, "F5 A5 C6 G5 Bb5 D6 F6", 0.085f, 0.5f)
            .Notes(0.51f, Horn, "A5", 0, 0.5f, 0.6f)
            .Reverberate(0.25f)),
        Sfx.BoxRattle => (1, 0.38f, tape => tape
            .Repeat(10, 0.09f, (at, i) => tape.Knock(at, 210 + 22 * i + i % 2 * 70, 0.07f, 0.5f + 0.05f * i))),
        Sfx.WheelSpin => (LuckyWheel.SpinSeconds, 0.3f, tape => tape.Repeat(48, 0, (_, i) => tape.Knock(PegTime(i), 900, 0.04f))),
        _ => throw new ArgumentOutOfRangeException(nameof(effect)),
    };

    /// <summary>When the last pegs of an average spin pass the pointer, as the wheel slows along a quarter circle.</summary>
    private static float PegTime(int fromLast)
    {
        // Counts the whole spin, though the recipe knocks for the last 48 only; the other eight
        // would crowd into its first hundredth.
        const float PegsInSpin = 56;
        // The share of the whole turn done when this peg passes, counting back from the stop. The
        // half peg keeps the last knock off the very end, where the tape would drop it. Peg 0
        // gives 0.991 and peg 47 gives 0.152; fromLast has to stay below 56 for the share to be
        // positive.
        float turned = 1 - (fromLast + 0.5f) / PegsInSpin;
        // Solves the quarter circle for time, so gaps widen towards the stop. Peg 47 knocks at
        // 0.012 of the spin and peg 46 at 0.014, but peg 1 at 0.770 and peg 0 at 0.867. Times
        // therefore fall as the count rises, which does no harm because a tape takes layers in any
        // order.
        return LuckyWheel.SpinSeconds * (1 - MathF.Sqrt(1 - turned * turned));
    }

    public static SoundClip ClipOf(Sfx effect)
    {
        // Looked up at once, so an effect without a recipe throws here, and the clip knows its
        // length before any sample exists.
        var (seconds, peak, record) = Of(effect);
        // The clip gets a function and not samples, which leaves the slow synthesis until it is
        // called.
        return new(effect.ToString(), seconds, () =>
        {
            // Each call needs its own tape: Master scales the samples in place and returns that
            // same array, so a shared tape would layer a second recording over a finished one.
            var tape = new Tape(seconds, Loops(effect));
            // The recipe works by changing the tape; the tape that its chain returns is dropped.
            record(tape);
            // Has to come after all recording, since the gain depends on the loudest sample of the
            // full mix.
            return tape.Master(peak);
        });
    }
}
