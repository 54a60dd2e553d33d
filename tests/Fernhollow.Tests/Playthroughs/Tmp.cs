/*
 * Plays the first level in several ways and writes what happened as text into /tmp/cove: timed
 * routes, a boss fight, the same routes under other seeds, and a scan for places the hero cannot
 * leave. Nothing is asserted, and exceptions caught during play become lines of the report, so the
 * text has to be read to learn the result. Each test gathers its report in a string and writes it
 * last. The folder must already exist, because File.WriteAllText does not create it.
 */
using Fernhollow.Playtest.Routes;
namespace Fernhollow.Tests.Playthroughs;
public sealed class TmpCove
{
    [Fact]
    public void Each()
    {
        var s = "";
        foreach (var route in CoveRoutes.All)
        {
            using var game = LevelChecks.Start(SceneNames.Level1);
            int all = Scene.At(Paths.Coins).Children.Count;
            try { var r = game.RaceTheClock(route); s += $"{route.Method.Name} {r} hp {game.Hero.health} coins {GameManager.coinCount}/{all}\n"; }
            catch (Exception e) { s += $"{route.Method.Name} coins {GameManager.coinCount} {e.Message}\n"; }
        }
        File.WriteAllText("/tmp/cove/routes.txt", s);
    }
}
public sealed class TmpB
{
    [Fact]
    public void Boss()
    {
        using var game = LevelChecks.Start(SceneNames.Level1);
        var s = "";
        var eye = Camera.Main.Position;
        // Clamping the eye into the box gives the box's nearest point, so this is the distance to
        // its surface, or 0 from inside.
        float D(MeshView v) => Vector3.Distance(Vector3.Clamp(eye, v.Bounds.Min, v.Bounds.Max), eye);
        // Keeps meshes in drawing range within a wedge ahead of the eye: a box spanning X 10 to 14
        // counts only if it reaches more than 10 beyond the eye in Z. The 14 groups with the most
        // triangles are listed, with coarse meshes counted apart as "far".
        foreach (var g in Scene.All<MeshView>().Where(v => D(v) < v.DrawDistance && v.Bounds.Max.Z - eye.Z > MathF.Abs(Math.Clamp(0, v.Bounds.Min.X, v.Bounds.Max.X)))
            .Select(v => (N: (v.Owner.Root.Name == "Scenery" ? v.Owner.Name : v.Owner.Root.Name.Split(' ')[0]) + (v.CoarseMesh != null && D(v) > v.CoarseDistance ? " far" : ""), T: (v.CoarseMesh != null && D(v) > v.CoarseDistance ? v.CoarseMesh : v.Mesh).TriangleCount)).GroupBy(x => x.N).OrderByDescending(g => g.Sum(x => x.T)).Take(14))
            s += $"{g.Key} {g.Count()} {g.Sum(x => x.T)}\n";
        var ring = Fernhollow.Content.Scenes.Cove.BrambleCove.Current.Ring;
        game.Hero.Position = ring.Bed + new Vector3(2, 1, -11);
        game.Pilot.WalkInto(ring.Bed, until: () => game.Hero.inBossFight);
        object? last = null;
        // Runs on each frame but writes only when the tuple differs from the last one, so the
        // report lists changes of state. Positions are relative to the middle of the ring.
        game.FramePlayed += () => { var b = ring.Boss; if (!b.IsAlive()) return; var st = (b.health, b.stun, b.bounces, game.Hero.health, b.Owner.GetBelow<StateMachine>()!.State); if (!st.Equals(last)) s += $"{Time.SinceSceneLoad:F1} {st} t{b.Position - ring.Middle:F1} h{game.Pilot.Feet - ring.Middle:F1} {game.Hero.lastEnemy?.Name}\n"; last = st; };
        try { game.Pilot.BeatTheTurtle(ring.Boss); } catch (Exception e) { s += e.Message; }
        File.WriteAllText("/tmp/cove/boss.txt", s);
    }
}
public sealed class TmpStress
{
    [Fact]
    public void Seeds()
    {
        var s = "";
        for (int seed = 2; seed < 12; seed++)
        {
            s += $"\nseed {seed}: ";
            foreach (var route in CoveRoutes.All)
            {
                using var game = GameRun.InScene(SceneNames.Level1, new() { Seed = seed, Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
                if (seed % 2 == 0) game.WithAds();
                // Shifts the start of the race by 1.54 seconds for seed 2 up to 8.47 for seed 11.
                game.Pilot.Ready().Wait(seed * 0.77f);
                try { var r = game.RaceTheClock(route); s += $"{r.Seconds}s/{game.Hero.health}/{GameManager.coinCount} "; }
                catch (Exception e) { s += $"\n  {route.Method.Name} coins {GameManager.coinCount} {e.Message}\n"; }
            }
        }
        File.WriteAllText("/tmp/cove/seeds.txt", s);
    }
}
public sealed class TmpPits
{
    [Fact]
    public void Scan()
    {
        var s = "";
        using var game = LevelChecks.Start(SceneNames.Level1);
        Fernhollow.Content.Scenes.Cove.BrambleCove.Current.Ring.Boss.Owner.Active = false;
        Scene.All<Fernhollow.Game.World.ReturnHub>().ForEach(r => r.Owner.Active = false);
        // Found by name, so renaming the method still compiles and only shows when this runs.
        var can = typeof(Level1).GetMethod("CanGetAway", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!;
        int n = 0; var buf = new Collider[4];
        for (float x = -84; x < 96; x += 3.1f) for (float z = -84; z < 165; z += 3.1f)
        foreach (float top in (float[])[40, 5])
        {
            var p = new Vector3(x, top, z);
            // Passes over starts already inside the ground and columns with no ground within 60
            // below.
            if (PhysicsWorld.OverlapSphere(p, 0.5f, buf, Layers.Ground) > 0 || !PhysicsWorld.CastSphere(p, 0.45f, Vector3.Down, 60, out var hit, Layers.Ground)) continue;
            // A sphere that travels 37 down from 40 gives a height of 3.2; nothing is placed below
            // -2.
            p = p.WithY(MathF.Max(-2, top - hit.Distance + 0.2f));
            int walls = 0;
            // Eight level rays, 45 degrees apart and 5 long. Only places with walls on at least
            // five sides are tried.
            for (int a = 0; a < 8; a++) walls += PhysicsWorld.CastRay(p.Raised(0.5f), Compass.Direction(a * 45), 5, out _, Layers.Ground) ? 1 : 0;
            if (walls < 5) continue;
            n++;
            game.Hero.StopVelocity(); game.Hero.Position = p; game.Hero.health = 3; game.Hero.isInvulnerable = true;
            // Reflection wraps what the invoked method throws, hence the inner exception's
            // message.
            try { game.Play(0.6f); if (!(bool)can.Invoke(null, [game])!) s += $"stuck {p:F1} -> {game.Pilot.Feet:F1} {game.Hero.playerState}\n"; } catch (Exception e) { s += $"{p} {e.InnerException?.Message}\n"; }
        }
        File.WriteAllText("/tmp/cove/pits.txt", s + n);
    }
}
