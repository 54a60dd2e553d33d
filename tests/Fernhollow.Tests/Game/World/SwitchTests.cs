/*
 * Works levers, a gate, a spiral door and a temple bridge by walking the hero into or through
 * them. Each test checks both the thing that moved and whether the hero can now pass. Beside,
 * where levers and the button stand, lies well away from Doorway, so that working a switch is a
 * separate trip from going through.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Tests.Game.World;

public sealed class SwitchTests
{
    private static readonly Vector3 Beside = new(-6, 0, 0), Doorway = new(0, 0, 8);

    [Fact]
    public void Each_walk_into_a_lever_lowers_or_raises_its_cubes_by_one()
    {
        Lever lever = null!;
        using var game = GameRun.InYard(yard => lever = yard.Lever(Beside, [new(5, 2, 5), new(9, 3, 5)], new(2)));

        game.Pilot.WalkTo(Beside).WalkTo(default).Wait(0.5f);
        Assert.Equal([1, 2], lever.itemCube.Select(cube => cube.Position.Y));

        // The hero went back to the origin in between, so this is a new touch and not a longer
        // first one. The cubes go from 2 and 3 down to 1 and 2, then up again.
        game.Pilot.WalkTo(Beside).Wait(1);
        Assert.Equal([2, 3], lever.itemCube.Select(cube => cube.Position.Y));
    }

    [Fact]
    public void A_gate_bars_the_way_until_its_lever_is_thrown_with_a_shot()
    {
        Door gate = null!;
        using var game = GameRun.InYard(yard => yard.Lever(Beside, gate = yard.Gate(Doorway)));
        game.HoldStick(Vector2.UnitY);
        game.Play(2);
        // Two seconds of running against the shut gate show that it blocks, without which the
        // later passage would prove nothing.
        Assert.True(game.Hero.Position.Z < Doorway.Z);

        // The walk into the lever ends as soon as the shot plays, and Ready comes before the hero
        // is sent on through the gate.
        game.Pilot.WalkTo(gate.Before).WalkInto(Beside, () => CinematicManager.IsPlaying).Ready().WalkTo(gate.Before).WalkTo(gate.Behind);

        Assert.True(Scene.First<Lever>()!.isActive);
    }

    [Fact]
    public void A_spiral_door_opens_in_time_for_a_running_hero_and_shuts_behind_it()
    {
        Door door = null!;
        using var game = GameRun.InYard(yard => door = yard.SpiralDoor(Doorway));

        game.HoldStick(Vector2.UnitY);
        game.Play(2);

        // Being past z 15 after two seconds means that the door at z 8 didn't hold the hero up.
        Assert.True(game.Hero.Position.Z > 15);
        Assert.True(door.Object.At("Block").IsShown);
        Assert.Equal(["spiral_door_open", "spiral_door_close"], game.ObjectsHit());
    }

    [Fact]
    public void A_temple_bridge_shows_while_its_button_is_held_and_bears_the_hero_unseen()
    {
        Vector3[] way = [new(0, 0, 4), new(0, 2, 10), new(6, 2, 12)];
        using var game = GameRun.InYard(yard => yard.TempleBridge(Beside, way, seconds: 6));
        var material = Scene.At("Temple Bridge").Require<MeshView>().Material;

        // The fade that the scene began with is still under way, and must not win.
        game.Pilot.WalkTo(Beside).Wait(6);
        Assert.Equal(1, material.Alpha);

        // The wait lasts as long as the bridge's 6 seconds, so it has faded out before the hero
        // steps on. Feet at height 2 then show that it still carries.
        game.Pilot.WalkTo(default).Wait(6).Through(way);
        Assert.Equal(0, material.Alpha);
        Assert.Equal(2, game.Pilot.Feet.Y, tolerance: 0.1f);
    }
}
