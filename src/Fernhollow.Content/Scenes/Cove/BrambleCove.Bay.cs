using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Cove;

// The bay itself: the reef, the wreck, and the cave under the lighthouse.
public sealed partial class BrambleCove
{
    public const byte CaveToll = 60;

    /// <summary>
    /// The reef stands on a sandbank, shallow enough for the first dive: a newcomer's strokes bring the cub back up with most
    /// of its air left.
    /// </summary>
    private const float ReefBed = SeaLevel - 5;

    /// <summary>
    /// The height of the sand out in the bay: below the eyes of a swimmer beside it, so that the camera is neither pressed
    /// against it nor sees only the top of the swimmer's head over it.
    /// </summary>
    private const float ShoalTop = SeaLevel + 0.45f;

    private WreckArea BuildWreck()
    {
        const float Heading = 75;
        var key = Reef(new(3, ReefBed, 2));
        // As low as the shoals, as it is swum round as much as they are.
        var bar = Sand(1, 17, size: new(37, 19), yaw: -12, height: ShoalTop).Dressed(bushes: 6, flowers: 26);
        Vector3 ship = bar.At(1.5f, 1.5f), along = Compass.Direction(Heading), across = Compass.Direction(Heading + 90);
        var deck = ship.Raised(Landmarks.DeckHeight);
        level.Wreck(ship, Heading);
        Vector3 plankFoot = ship - along * 16 + across * 1.2f, plankHead = deck - along * 9.6f;
        level.Bridge(plankFoot, plankHead.Raised(0.2f), width: 3, rails: false);
        ClosedUnder(plankFoot, plankHead.Raised(0.2f), width: 3);
        level.Crab(ship + across * 7 + along * 7, yaw: 160);
        level.Barrel(ship + across * 5.5f + along * 2);
        level.Barrel(ship + across * 5.8f + along * 3.3f);
        // The ship ran aground on this rock, which fills the room under its bow.
        level.Boulder(ship + along * 9.5f + across * 0.8f, new(5, 3.4f, 4.5f));
        level.Boulder(ship + along * 12 - across * 2, new(4, 2.4f, 4));
        level.CoinLine(deck + along * 5.5f, deck + along * 8, 2);
        level.Coins(Vector3.Lerp(plankFoot, plankHead, 0.35f), Vector3.Lerp(plankFoot, plankHead, 0.7f));
        var strand = level.CoinLine(ship + across * 6.5f - along * 2, plankFoot + across * 3, 5);
        return new(key, strand, plankFoot - along * 0.8f + across * 0.3f, deck - along * 7,
            level.Cage(6, deck - along * 2.5f, Heading));
    }

    /// <summary>
    /// Fills the room under a plank that climbs from the sand, down to the sand, so that the cub cannot walk in under it,
    /// where the camera would be pressed against the planks with no cub in sight.
    /// </summary>
    private void ClosedUnder(Vector3 foot, Vector3 head, float width)
    {
        float rise = head.Y - foot.Y + 0.5f;
        var turn = Turn.Look(head - foot);
        level.SolidBox((foot + head) / 2 + turn * Vector3.Down * (rise / 2 + 0.2f), new(width, rise, Vector3.Distance(foot, head)), turn);
    }

    /// <returns>The key in the giant shell at its middle, on the bed.</returns>
    private SceneObject Reef(Vector3 middle)
    {
        Sand(middle.X, middle.Z, size: new(32, 19), squareness: 3, height: middle.Y);
        level.Trim(middle, mesh => mesh.Dome(default, new(9, 0.12f, 7), sands.Ground.Blend(sands.Shallows, 0.35f), sides: 16));
        Prop[] growth = [CovePlants.Coral(0xFF6F91), CovePlants.Kelp, CovePlants.Coral(0xFFA63C), CovePlants.Coral(0xB07BFF),
            CovePlants.Kelp];
        for (int i = 0; i < 30; i++)
        {
            // The south is left open, for the camera.
            var spot = Compass.Direction(i * 101 % 270 - 135) * (4.5f + 0.2f * i) * new Vector3(1.3f, 0, 0.7f);
            level.Plant(growth[i % growth.Length], middle + spot, level.Dice.Between(0.8f, 1.4f));
        }

        // The camera follows a diver into the shell, so it gives way.
        level.Slight(middle + Vector3.Forward * 1.6f, mesh =>
        {
            CovePlants.DrawScallop(mesh, 0xFFD2DE, 3.2f, ribs: 7);
            using var open = mesh.At(default, Turn.Pitch(-100) * Turn.Roll(180));
            CovePlants.DrawScallop(mesh, Seaside.Pink, 3.2f, ribs: 7);
        }, Compass.South);
        // Turned so that no coin stands between the key and a diver who comes from the south.
        level.CoinRing(middle.Raised(0.3f), radius: 3.4f, 6, from: Compass.North + 30);
        level.Fish(middle + new Vector3(-5, 1.5f, -1), count: 6, radius: 3);
        level.Buoy(middle.WithY(SeaLevel) + Vector3.Right * 2, CagedBears.ColourOf(6));
        level.Place("Bubbles", middle).Add(new ParticleEffect(new()
        {
            Shape = ParticleShape.Ring,
            Rate = 5,
            Life = (3, 3.4f),
            Size = (0.2f, 0.4f),
            EndSize = 1.4f,
            Area = new(0.8f, 0, 0.8f),
            Velocity = new(0, 2.2f, 0),
        }));
        level.Hint(middle.WithY(SeaLevel), "cove_tip_dive");
        level.CoinLine(middle.WithY(SeaLevel - 1.6f), middle.Raised(1.8f), 2);
        return level.Key(6, middle);
    }

    private CaveArea BuildSeaCave()
    {
        const float Middle = 26, Headroom = 7.7f;
        Vector3[] shoals = [Shoal(17, 32, 8), Shoal(23, 42, 7)];
        level.Crocodile(new(34, SeaLevel, 34));
        level.Sign(new(14.8f, ShoalTop, 33.5f), "cove_sign_cave", yaw: 10);

        var floor = Sand(Middle, 68, size: new(26, 38), squareness: 3).Dressed(flowers: 30);
        var door = level.CoinDoor(floor.At(0, 0), coins: CaveToll);
        foreach (float side in (float[])[-1, 1])
        {
            level.Stonework(floor.At(side * 6.5f, 0), new(6, Doors.Height, 1.2f));
            level.Crystals(floor.At(side * 5.8f, -9 + side * 2), side > 0 ? 0x4DE3F0 : 0xC77BFF, size: 1.3f);
            level.Crystals(floor.At(side * 5, -2), side > 0 ? 0xFF7BC8 : 0x4DE3F0);
            level.Crystals(floor.At(side * 6.2f, 12), side > 0 ? 0xC77BFF : 0x4DE3F0, size: 1.6f);
            level.Treasure(floor.At(side * 4, 10), Compass.South + side * 25);
        }

        level.RockArch(new(Middle, Shore + Headroom + 0.3f, 51), span: 19, depth: 3.6f, drop: 7);
        level.Grotto(floor.At(0, -1), new(18, Headroom, 29));
        level.Stonework(floor.Top.Raised(Doors.Height), new(19, Headroom - Doors.Height + 0.2f, 1.2f));
        level.CaveLight(floor.At(0, -7).Raised(4), 0x8FE8FF, intensity: 0.7f);
        level.CaveLight(floor.At(0, 7).Raised(4), 0xFFD27A, intensity: 1);
        var way = level.CoinLine(floor.At(0, -16), floor.At(0, -5), 4);
        Vector3[] hoard = [.. level.CoinLine(floor.At(-4.5f, 4), floor.At(4.5f, 4), 7),
            .. level.CoinLine(floor.At(4.5f, 6.5f), floor.At(-4.5f, 6.5f), 7)];
        return new(new(7, ShoalTop, 25.5f), shoals, way, door, hoard, level.CoinCage(floor.At(0, 10.5f)));
    }

    /// <summary>A round sandbank with a coin on it.</summary>
    private Vector3 Shoal(float x, float z, float width)
    {
        var shoal = Sand(x, z, new(width), squareness: 2, height: ShoalTop).Dressed(bushes: 1, flowers: 5);
        level.KeepClear(shoal.Top, 1.5f);
        return level.Coins(shoal.Top)[0];
    }

    /// <param name="Key">On the sea bed.</param>
    /// <param name="Strand">Coins along the ship's side.</param>
    /// <param name="Plank">The foot of the plank that leads up to the deck.</param>
    public sealed record WreckArea(SceneObject Key, Vector3[] Strand, Vector3 Plank, Vector3 Deck, Cage Cage);

    /// <param name="Shoals">From the wreck to the cave's mouth.</param>
    /// <param name="Hoard">The coins behind the door.</param>
    public sealed record CaveArea(Vector3 Approach, Vector3[] Shoals, Vector3[] Way, Door Door, Vector3[] Hoard, Cage Cage);
}
