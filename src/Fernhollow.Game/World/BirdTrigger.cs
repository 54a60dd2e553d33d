/*
 * Runs one routine for each child bird. Created fills two lists in step, so an index means the
 * same bird in both, with null where a bird has no clip player. Started then sets the birds
 * idling, and FlyAway swaps that for flight. Both go through StartForEachBird, which stops the
 * running routines first, or a bird would hop and fly at once.
 */
namespace Fernhollow.Game.World;

/// <summary>A flock, its children, that pecks about until the hero comes near.</summary>
public sealed class BirdTrigger : Component
{
    public const string IdleClip = "bird_idle";
    public const string JumpClip = "bird_jump";
    public const string FlyClip = "bird_fly";

    // Seconds a bird stays put between hops, and the seconds and units a second of its flight.
    private const float ShortestPause = 0.5f, LongestPause = 5;
    private const float ShortestFlight = 3, LongestFlight = 6;
    private const float SlowestFlight = 6, FastestFlight = 8;

    private readonly List<SceneObject> birdTransforms = [];
    private readonly List<ClipPlayer?> birdAnimations = [];

    public void FlyAway() => StartForEachBird(Fly);

    protected override void Created()
    {
        foreach (var bird in Owner.Children)
        {
            birdTransforms.Add(bird);
            birdAnimations.Add(bird.Get<ClipPlayer>());
            if (birdAnimations[^1] is null)
            {
                Log.Warning($"Missing Animation component on: {bird.Name}");
            }
        }
    }

    protected override void Started() => StartForEachBird(Idle);

    private static IEnumerator Idle(SceneObject bird, ClipPlayer clips)
    {
        while (true)
        {
            clips.Play(IdleClip);
            yield return Wait.EndOfFrame();
            var pause = new Delay(Dice.Shared.Between(ShortestPause, LongestPause));
            bird.Rotation = Turn.Yaw(Dice.Shared.Between(0, 360));
            yield return pause;
            clips.Play(JumpClip);
            yield return Wait.EndOfFrame();
            yield return pause;
        }
    }

    private IEnumerator Fly(SceneObject bird, ClipPlayer clips)
    {
        clips.Play(FlyClip);
        float flightTime = Dice.Shared.Between(ShortestFlight, LongestFlight), speed = Dice.Shared.Between(SlowestFlight, FastestFlight);
        for (float flown = 0; flown < flightTime; flown += Time.Delta)
        {
            // Right plus up, cut to unit length, climbs at 45 degrees, so speed holds along the
            // slope at any frame rate: 6 gives about 4.2 units up and 4.2 sideways a second.
            bird.Position += (bird.Right + Vector3.Up).Unit * (speed * Time.Delta);
            yield return null;
        }

        // The owner is the flock's object, not the single bird, so the first flight to run out
        // ends it for the flock.
        Owner.Destroy();
    }

    private void StartForEachBird(Func<SceneObject, ClipPlayer, IEnumerator> routine)
    {
        StopRoutines();
        for (int i = 0; i < birdTransforms.Count; i++)
        {
            // A bird without a clip player gets no routine, so it neither hops nor flies.
            if (birdAnimations[i] is { } clips)
            {
                StartRoutine(routine(birdTransforms[i], clips));
            }
        }
    }
}
