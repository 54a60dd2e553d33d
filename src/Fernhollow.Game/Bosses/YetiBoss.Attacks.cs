/*
 * Runs the yeti's attacks one after another and then stuns it. PlayAttack walks through
 * currentSkill and waits for each nested routine, which winds up for two seconds, releases pooled
 * objects and rests. The animator's attack number goes from the skill to BetweenAttacks at the
 * release, and to NoAttack once the list is done. Tweens move the snowball and waves independently
 * of the routine, and their completion callbacks return them to the pool.
 */
namespace Fernhollow.Game.Bosses;

// The cycle of attacks. The state machine's attack number is the skill's while that is wound up.
public sealed partial class YetiBoss
{
    public const int BetweenAttacks = -1;
    public const int NoAttack = 0;
    public const int Snowball = 1;
    public const int OneWave = 2;
    public const int TwoWaves = 3;
    public const float WindUpSeconds = 2;

    /// <summary>Where the snowball grows, from <see cref="handR"/>.</summary>
    public static readonly Vector3 SnowballGrip = new(-1.5f, -1, 0);

    private const float SnowballSeed = 0.3f;
    private const float SnowballSize = 0.8f;
    private const float FlightSeconds = 1;
    private const float RestAfterSnowball = 3;
    private const float RestAfterWaves = 4.5f;

    private static readonly Vector3 SnowballStore = new(50, -23, -75);
    private static readonly Wave FromBehind = new(new(0, -0.5f, -8), new(0, -0.5f, 30), Turn.Euler(-90, 0, 0), Seconds: 4);
    private static readonly Wave FromLeft = new(new(-17, 0, 11), new(20, 0, 11), Turn.Euler(-90, 90, 0), Seconds: 3);
    private static readonly Wave FromRight = new(new(20, 0, 11), new(-17, 0, 11), Turn.Euler(0, 90, 0), Seconds: 3);

    /// <summary>Random picks from a source, none equal to the one before it.</summary>
    public static List<T> CreateListNoAdjacentRepeat<T>(IReadOnlyList<T>? source, int count)
    {
        if (source is null or [])
        {
            throw new ArgumentException("Source list is empty.");
        }

        // Without a second distinct value the loop below could never get past its first pick. A
        // single pick needs no such variety.
        if (count > 1 && source.Distinct().Count() < 2)
        {
            throw new ArgumentException("Source list needs two different values.");
        }

        var dice = new Dice(Dice.Shared.Whole(0, int.MaxValue));
        List<T> picks = [];
        while (picks.Count < count)
        {
            // A repeat is drawn again rather than replaced, so after a 2 from 1, 2, 3 the next
            // pick is 1 or 3. Values listed more than once in the source come up more often.
            var pick = dice.Pick(source);
            if (picks.Count == 0 || !EqualityComparer<T>.Default.Equals(pick, picks[^1]))
            {
                picks.Add(pick);
            }
        }

        return picks;
    }

    private IEnumerator PlayAttack()
    {
        onAttack = true;
        foreach (int skill in currentSkill)
        {
            anim.SetInt(AttackNumber, skill);
            yield return Attack(skill);
        }

        stun = true;
        anim.SetInt(AttackNumber, NoAttack);
        Stun();
    }

    private IEnumerator Attack(int skill)
    {
        if (skill == Snowball)
        {
            yield return SpawnSnowball();
        }
        else if (skill is OneWave or TwoWaves)
        {
            yield return SpawnShockWave(isTwo: skill == TwoWaves);
        }
    }

    private IEnumerator SpawnSnowball()
    {
        var ball = ObjectPool.Take(snowballTemplate, SnowballGrip, parent: handR);
        ball.LocalScale = new(SnowballSeed);
        ball.TweenScale(SnowballSize, WindUpSeconds);
        yield return Wait.For(WindUpSeconds);
        anim.SetInt(AttackNumber, BetweenAttacks);
        // The target is fixed at the throw: the ball flies moveDistance along the line to the
        // hero's position at that moment, so it does not home in and may pass beyond it.
        ball.TweenPosition(ball.Position + (player.Position - ball.Position).Unit * moveDistance, FlightSeconds).OnComplete(() =>
        {
            ball.LocalPosition = SnowballStore;
            ObjectPool.Return(ball);
        });
        // The rest starts with the throw, so the one-second flight ends about two seconds before
        // the next skill.
        yield return Wait.For(RestAfterSnowball);
    }

    private IEnumerator SpawnShockWave(bool isTwo)
    {
        yield return Wait.For(WindUpSeconds);
        anim.SetInt(AttackNumber, BetweenAttacks);
        Roll(isTwo ? FromLeft : FromBehind);
        if (isTwo)
        {
            // Both side waves run along z = 11 at equal speed, and meet at x = 1.5 after 1.5
            // seconds.
            Roll(FromRight);
        }

        // Outlasts the slowest wave, which takes 4 seconds, so the waves are back in the pool
        // before the next skill starts.
        yield return Wait.For(RestAfterWaves);
    }

    private void Roll(Wave way)
    {
        var wave = ObjectPool.Take(shockwaveTemplate, way.From, way.Rotation, Owner);
        wave.TweenLocalPosition(way.To, way.Seconds).Eased(Ease.Linear).OnComplete(() => ObjectPool.Return(wave));
    }

    /// <summary>A shockwave's way across the arena, in the yeti's own frame.</summary>
    private readonly record struct Wave(Vector3 From, Vector3 To, Quaternion Rotation, float Seconds);
}
