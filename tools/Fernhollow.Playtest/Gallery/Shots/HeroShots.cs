/*
 * Pictures the hero and its friends: portraits on a bare stage, sheets of poses, and one long run
 * through a yard. For the sheets Frozen holds a clip at a given second, while Playing lets a clip
 * run. InPlay works by watching: it registers a set of conditions, then sends the pilot along a
 * course that should bring each about, and a picture is saved in the first frame that meets a
 * condition. The watchers must therefore be in place before the pilot moves.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Props;
using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class HeroShots
{
    [Shot("hero")]
    private static void Portraits(Studio studio)
    {
        // Turned half round so that the hero faces the "front" camera, which stands at negative Z.
        var game = studio.OnStage(() => HeroObject.Model(new SceneObject("Hero") { Rotation = Turn.Yaw(180) }));
        game.Frames(2);
        studio.Save("front", new(-1, 1.3f, -3.6f), new(0, 0.8f, 0), fieldOfView: 32);
        studio.Save("back", new(-0.8f, 1.7f, 3.6f), new(0, 0.8f, 0), fieldOfView: 32);
    }

    [Shot("hero-poses")]
    private static void Poses(Studio studio)
    {
        (string State, float Seconds)[] poses =
        [
            ("idle", 0), ("run", 0.09f), ("jump", 0.15f), ("double_jump", 0.2f), ("fall", 0.1f), ("land", 0.06f),
            ("swing", 0.17f), ("swing", 0.33f), ("tread", 0.2f), ("swim", 0.15f), ("dive", 0.3f), ("climb", 0.12f),
            ("hang", 0.3f), ("carry", 0.1f), ("drive_left", 0), ("hurt", 0.13f), ("dead", 0.3f), ("stroke", 0.1f),
        ];
        // The list holds recipes, so both sheets build their own models from it and show the same
        // poses from two sides.
        List<Action<SceneObject>> models = [.. poses.Select(pose => Frozen(pose.State, pose.Seconds))];
        // The second of playing does not move the poses on, since Frozen sets the clip speed to 0.
        studio.Sheet("front", models, seconds: 1);
        studio.Sheet("back", models, yaw: 35, seconds: 1);
    }

    [Shot("hero-friends")]
    private static void Friends(Studio studio) => studio.Sheet("", seconds: 0.3f, models:
    [
        parent => GeckoModel.Build(parent),
        parent => Playing(GeckoModel.Build(parent), GeckoClips.Cheer),
        parent => Playing(BearModel.Build(parent, new(0xFF9EC4)), BearClips.Cheer),
        parent => Playing(BearModel.Build(parent, new(0x8FB8FF)), BearClips.Mope),
        parent => parent.Add(new MeshView(BearModel.Figure(new(0xFFFFFF, 0xE8453C)))),
        parent => BearModel.Build(parent, new(0x4A3A5C) { IsWicked = true, Eyes = 0xFF3B30, Cream = 0x9A8CA8 }),
    ]);

    [Shot("hero-play")]
    private static void InPlay(Studio studio)
    {
        (SceneObject crate, SceneObject ledge, ClimbingWall vines) = (null!, null!, default);
        // The three props are assigned while the yard is furnished, so they must not be used until
        // Start has returned.
        var game = studio.Start(options => GameRun.InYard(withView: true, options: options, furnish: yard =>
        {
            crate = yard.Crate(new(4, 0, 14));
            ledge = yard.LedgeBlock(new(-8, 0, 18), new(4, 3.5f, 4));
            vines = yard.Vines(yard.Island(new(-18, 4, 38), new(12, 10)).Dressed(trees: 1, flowers: 6), Compass.South, fromHeight: -2);
        }));
        var (pilot, hero) = (game.Pilot, game.Hero);
        // The position keeps this from firing on the first steps; the hero must be running beyond
        // Z 6.
        Catch("run", () => hero.anim.State == "run" && pilot.Feet.Z > 6);
        Catch("swing", () => hero.anim is { State: "swing", Progress: > 0.66f });
        Catch("carry", () => hero.anim is { State: "carry", Progress: > 0.7f });
        Catch("hang", () => hero.anim is { State: "hang", Progress: > 0.3f });
        Catch("land", () => hero.anim is { State: "land" or "land_running", Progress: > 0.35f });
        // The first swim goes to X -4, so requiring X below -8 puts this picture on the second
        // leg, after the camera has been turned to 270.
        Catch("swim", () => hero.anim.State == "swim" && pilot.Feet is { Z: > 29, X: < -8 });
        Catch("dive", () => hero.Position.Y < -6);
        Catch("climb", () => hero.anim.State == "climb" && pilot.Feet.Y > 1);
        Catch("flip", () => hero.anim is { State: AnimParams.DoubleJumpState, Progress: > 0.6f });
        Catch("hurt", () => hero.anim is { State: "hurt", Progress: > 0.4f });

        // The course is ordered to meet the conditions above. A new step may trigger a picture
        // early, because a condition counts from the first frame, wherever the hero is.
        pilot.Wait(2).WalkTo(new(0, 0, 10)).Attack().PickUp(crate).PutDown(new(-2, 0, 16)).WalkTo(new(-8, 0, 12))
            .Until(() => hero.IsHanging, () =>
            {
                pilot.SteerTo(ledge.Position);
                // Jumps only from a standing position past Z 15; until then the hero is just
                // steered at the ledge. If a jump misses, the next landing allows another try.
                if (pilot.IsStanding && pilot.Feet.Z > 15)
                {
                    pilot.Jump();
                }
            })
            .Wait(1).PullUp().SwimTo(new(-4, -2, 31)).Look(270).SwimTo(new(-12, -2, 30)).DiveTo(new(-16, -7, 29)).Climb(vines)
            .JumpTo(vines.Top + Vector3.Forward * 3, twice: true);
        // Comes last so that being hurt cannot disturb the course. The half second after it gives
        // the "hurt" watcher frames to see.
        hero.TakeDamage(ledge);
        game.Play(0.5f);

        // Saves one picture per name. If the moment never comes, nothing is saved and nothing is
        // reported.
        void Catch(string name, Func<bool> moment)
        {
            bool caught = false;
            game.FramePlayed += () =>
            {
                // The assignment inside the test both checks the moment and remembers it, so after
                // the first hit the condition is no longer evaluated.
                if (!caught && (caught = moment()))
                {
                    studio.Save(name);
                }
            };
        }
    }

    private static void Playing(SceneObject model, Clip clip) => model.Add(new ClipPlayer(clip) { PlaysWhenShown = true });

    private static Action<SceneObject> Frozen(string state, float seconds) => parent =>
    {
        var hero = HeroObject.Model(parent);
        // Switched off so that the state machine does not compete with the clip player for the
        // pose.
        hero.Require<StateMachine>().Enabled = false;
        // First throws if no clip has the state's name, so a misspelt pose fails at once. Speed 0
        // holds the clip where the playhead is put.
        var player = hero.Add(new ClipPlayer(HeroClips.All.First(clip => clip.Name == state)) { Speed = 0 });
        player.Play();
        // This is how one clip gives two poses: "swing" is held at 0.17 and again at 0.33 seconds.
        player.Playhead = seconds;
    };
}
