/*
 * Checks the passages between places: teleports, the cave mouth with its torch, story triggers
 * that move the hero, and the exit portal. The hero is led by a held stick or by the Pilot, and
 * its feet, the veil, the camera and the scene name tell whether the passage worked. Lighting
 * gathers the torch, the sun and the ambient light into one value, so cave and daylight can each
 * be compared as a whole.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Tests.Game.World;

public sealed class GatewayTests
{
    private static readonly Vector3 Pad = new(0, 0, 12), Far = new(-15, 0, -15);

    /// <summary>
    /// The helper starts at x = 0 and is moved to 70 only when the teleport is used in the InGlade
    /// stage.
    /// </summary>
    [Theory]
    [InlineData(TutorialStage.Done, 0)]
    [InlineData(TutorialStage.InGlade, 70)]
    public void A_teleport_catches_a_running_hero_and_moves_it_while_the_screen_is_black(int stage, float helperX)
    {
        using var game = GameRun.InYard(yard =>
        {
            yard.Teleport(Pad, Far);
            yard.Place("Tutorial Helper", default);
        });
        GameData.Instance.Tutorial = stage;

        game.HoldStick(Vector2.UnitY);
        // The pad lies straight ahead at x = 0, so an x below -10 can only come from the jump to
        // Far. The wait ends on that very frame, when the veil must be fully dark.
        game.PlayUntil(() => game.Hero.Position.X < -10, atMost: 3);
        Assert.InRange(Scene.At(Paths.Transition).Require<Veil>().Alpha, 0.9f, 1.1f);
        game.ReleaseStick();
        game.Play(1.1f);

        Assert.Equal(0, Vector3.Distance(Far, game.Pilot.Feet), tolerance: 0.1f);
        Assert.Equal((true, false), (game.IsShown(Paths.PlayerUI), game.IsShown(Paths.Transition)));
        Assert.Equal(helperX, Scene.At("Tutorial Helper").Position.X);
        // One entry means that the teleport was reported once, though the stick was held all
        // through the fade.
        Assert.Equal(["teleport"], game.ObjectsHit());
    }

    [Fact]
    public void A_teleport_may_give_its_destination_in_its_own_frame()
    {
        using var game = GameRun.InYard(yard =>
        {
            // Stands where the hero starts, so it fires without a step. Turned by 90 degrees, its
            // local (0, 0.5, 5) becomes (5, 0.5, 0) in the world, which puts the feet at (5, 0,
            // 0).
            var teleport = yard.Teleport(default, to: default);
            (teleport.absolute, teleport.playerPos, teleport.Rotation) = (false, new(0, 0.5f, 5), Turn.Yaw(90));
        });

        game.Play(2);

        Assert.Equal(0, Vector3.Distance(new(5, 0, 0), game.Pilot.Feet), tolerance: 0.1f);
    }

    [Fact]
    public void The_torch_lights_a_cave_until_a_teleport_takes_it_back_in_every_visit()
    {
        using var game = GameRun.InYard(yard =>
        {
            yard.Torch(new(0, 0, 3));
            yard.CaveMouth(new(0, 0, 6), Compass.North);
            yard.Teleport(Pad, Far);
        });

        // The second visit shows that reloading the yard puts the torch and the light back, with
        // nothing carried over from the first.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Pilot.Ready().WalkTo(new(0, 0, 8));
            Assert.Equal((true, false, false, 0.01f), Lighting(game));

            game.Pilot.Teleport(Pad);
            Assert.Equal((false, true, true, 0.5849056f), Lighting(game));
            SceneLoader.Load(Yard.Name);
            game.Frames(2);
        }
    }

    [Fact]
    public void A_story_trigger_also_takes_the_torch_back()
    {
        using var game = GameRun.InYard(yard =>
        {
            yard.Torch(new(0, 0, 3));
            yard.StoryTrigger("Daylight", Pad, new(4), standAt: Far, Compass.East, Cinematic.View(Vector3.One, Far, seconds: 1));
        });

        game.Pilot.WalkInto(Pad, () => CinematicManager.IsPlaying).Ready();

        Assert.Equal((false, true, true, 0.5849056f), Lighting(game));
        Assert.Equal(0, Vector3.Distance(Far, game.Pilot.Feet), tolerance: 0.1f);
    }

    [Fact]
    public void A_hero_who_turns_back_in_a_cave_mouth_keeps_the_sun()
    {
        using var game = GameRun.InYard(yard => yard.CaveMouth(new(0, 0, 6), Compass.North));

        // C# evaluates the argument of Expect after the walk before it has run, so Incave is read
        // in the cave mouth and not at the start.
        game.Pilot.WalkTo(new(0, 0, 5.8f), within: 0.2f).Expect(game.Hero.Incave).WalkTo(default);

        Assert.Equal((false, true), (game.Hero.Incave, game.Hero.Sun.Active));
    }

    [Fact]
    public void The_portal_holds_the_hero_in_its_own_shot_then_throws_it_home()
    {
        using var game = GameRun.InYard(yard => yard.ExitPortal(Pad), new() { Scenes = [new(SceneNames.Hub, () => { })] });

        game.HoldStick(Vector2.UnitY);
        // The HUD disappearing marks the moment the portal takes hold, and the times below are
        // counted from there.
        game.PlayUntil(() => !game.IsShown(Paths.PlayerUI));
        game.Play(3.1f);
        Assert.Equal("Exit Portal/Camera", Camera.OnScreen!.Owner.Path);
        Assert.Equal(0, Vector3.Distance(Pad, game.Pilot.Feet), tolerance: 0.3f);

        // Held at 3.1 s and high in the air at 3.3 s, so the throw must fall between the two.
        game.Play(0.2f);
        Assert.True(game.Hero.Position.Y > 50);
        Assert.Equal(1.2f, game.PlayUntil(() => Scene.Name == SceneNames.Hub), tolerance: 0.1f);
    }

    /// <summary>
    /// Reads the four signs of light together. TorchInPlace is also false when the scene has no
    /// torch, because the pattern doesn't match null.
    /// </summary>
    private static (bool Carried, bool TorchInPlace, bool Sun, float Ambient) Lighting(GameRun game) =>
        (game.IsShown("Player/TorchLight"), Scene.First<Torch>() is { isLight: false }, game.Hero.Sun.Active,
            Atmosphere.Current.AmbientSky.R);
}
