/*
 * Builds the queen's court, the palace behind it and the climb to its crown. Palace and Crown
 * anchor both the drawn shapes and the separate solids, because DrawPalace makes scenery and gives
 * nothing to stand on. OrganCombs starts from the court, goes up by columns, vines and a jump pad,
 * and ends on the crown, where a teleport leads back to the court.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Hive;

// The north of the hollow: the queen's palace, and the climb to its crown.
internal sealed partial class AmberHollow
{
    private const float PalaceRadius = 17, PalaceHeight = 29;
    private const float CrownRadius = 7.5f;

    private static Vector3 Palace => new(0, 3, 72.7f);
    /// <summary>
    /// Y is 3 + 29 + 1 = 33. DrawPalace puts the crown at PalaceHeight + 1 in its own frame, so the
    /// two sums must change together.
    /// </summary>
    private static Vector3 Crown => Palace.Raised(PalaceHeight + 1);

    private void QueensCourt()
    {
        map.SquareToCourt = Clear(square + new Vector3(7, 0, -5), square + new Vector3(7, 0, 7),
            square + new Vector3(0, 0, 19), court + new Vector3(0, 0, -8));
        Stroll(CoinRow(map.SquareToCourt[2], court + new Vector3(0, 0, -12), 14));
        Stroll(CoinCircuit(court + new Vector3(0, 0, -2), 7.5f, 18));
        Stroll(CoinCircuit(court + new Vector3(0, 0, -2), 4, 8));
        Stroll(court + new Vector3(0, 0, -12), map.SquareToCourt[2], square + new Vector3(-8, 0, 6));

        level.Arch(comb.On(0, 2), 0xB57CF5);
        level.Arch(comb.On(0, 23), 0xFFD45E);
        foreach (float side in (float[])[-1, 1])
        {
            level.GiantCandle(court + new Vector3(side * 8.5f, 5.5f, 11), 1.1f, 0xFFE9F4, lit: true);
            level.Bee(court + new Vector3(side * 11, 0, 2));
            level.Heart(court + new Vector3(side * 6, 0, 8));
        }

        level.Sign(court + new Vector3(-3.2f, 0, 8), "hive_sign_queen");
        level.Hint(court + new Vector3(0, 0, -20), "hive_hint_door", radius: 7);
        level.Scenery(Palace, DrawPalace);
        // Six rings follow the drawn outline from the foot to the top, 5.8 apart in height and 0.4
        // further out. Dividing by 5f matters, as whole-number division would give 0 for the first
        // five.
        level.SolidHull(Palace, mesh => mesh.Lathe(default,
            [.. Enumerable.Range(0, 6).Select(i =>
                new Vector2(PalaceRadius * HiveProps.SkepRadius(i / 5f) + 0.4f, PalaceHeight * i / 5))], Colour.White, sides: 16));
        level.KeepClear(Palace, PalaceRadius + 1);
        // The door point is 18.4 south of the centre, just outside the radius of 18 kept clear
        // above.
        map.QueensDoor = Palace + Vector3.Back * (PalaceRadius + 1.4f);
        level.Place("Sparkle", map.QueensDoor.Raised(2.5f)).Add(new ParticleEffect(Effects.Twinkle(Wax.Lamplight, 2.5f)));
        level.Swarm(Palace.Raised(21), radius: 21, bees: 14);
    }

    private static void DrawPalace(MeshBuilder mesh)
    {
        const int Coils = 10;
        HiveProps.Skep(mesh, PalaceRadius, PalaceHeight, Coils, 0xFFBC3C, sides: 36);
        // Windows go on coils 2, 4, 6 and 8, which leaves the foot and the tip of the palace bare.
        for (int coil = 2; coil < Coils - 1; coil += 2)
        {
            float share = (coil + 0.55f) / Coils, radius = PalaceRadius * HiveProps.SkepRadius(share) + 1;
            // The remainder is 2 or 0, so rows turn by 15 or 0 degrees. Twelve windows are 30
            // degrees apart, so every other row is shifted by half a gap.
            using var staggered = mesh.At(default, Turn.Yaw(coil % 4 * 7.5f));
            mesh.Around(12, i =>
            {
                // The pitch turns a cell that is drawn facing up so that it faces out from the
                // wall.
                using var upright = mesh.At(new(0, share * PalaceHeight, radius), Turn.Pitch(90));
                mesh.HexBand(new(1.7f, 0.1f), new(1.8f, -1.2f), Paint.Glowing(0x9552E8, 0.3f));
                mesh.HexBand(new(1.25f, 0.1f), new(1.7f, 0.1f), Paint.Glowing(0xC596FF, 0.4f));
                mesh.HexCell(new(0, 0.05f, 0), 1.3f, Paint.Glowing(i % 3 == 1 ? 0xFF7AC8 : 0x2FD8E0), Paint.Glowing(Colour.White));
            });
        }

        // The door: frames within frames, round a blaze of light.
        using (mesh.At(new(0, 3.2f, -PalaceRadius - 0.4f), Turn.Pitch(-90)))
        {
            // Neighbouring bands share an edge, such as radius 6.4 at height 1, so the frames join
            // without gaps. This outermost one runs back to -2, into the wall.
            mesh.HexBand(new(6.4f, 1), new(6.6f, -2), Paint.Glowing(0x8A42DC, 0.3f));
            mesh.HexBand(new(5.3f, 1.3f), new(6.4f, 1), Paint.Glowing(0xB57CF5, 0.4f));
            mesh.HexBand(new(4.7f, 1.3f), new(5.3f, 1.3f), Paint.Glowing(0xFFF3D0, 0.5f));
            mesh.HexBand(new(3.8f, 0.7f), new(4.7f, 1.3f), Paint.Glowing(0xF0508C, 0.5f));
            mesh.HexCell(new(0, 0.7f, 0), 3.8f, Paint.Glowing(0xFFB62E), Paint.Glowing(Colour.White));
        }

        using var top = mesh.At(Vector3.Up * (PalaceHeight + 1));
        var gold = Paint.Patterned(point => Wax.Honey.Blend(Wax.Lamplight, (point.Y + 1) / 5)) with { Glow = 0.7f, Gloss = 1 };
        mesh.CombTop(CrownRadius, Wax.Royal, default);
        mesh.HexBand(new(CrownRadius, -0.2f), new(CrownRadius - 1.5f, -2.2f), gold);
        for (int corner = 0; corner < Hexagons.Sides; corner++)
        {
            // The spikes lean outwards, from radius 6.9 at the foot to 8.4 at the tip.
            Vector3 foot = Hexagons.Corner(corner, CrownRadius - 0.6f, -1), tip = Hexagons.Corner(corner, CrownRadius + 0.9f, 4.5f);
            mesh.Rod(foot, tip, 1.1f, gold, endRadius: 0, sides: 10)
                .Ball(tip, 0.7f, Paint.Glowing(0xFF4F7E, 0.4f) with { Gloss = 1 }, sides: 14);
        }
    }

    /// <summary>Bear 3: columns like organ pipes, up the palace's east side and round behind it.</summary>
    private void OrganCombs()
    {
        var landing = comb.Terrace(new(36, 7.5f, 67.5f), rings: 1, Wax.Golden);
        // The tops rise by 1.2, 1.2 and 0.9, from 4.2 to the landing's 7.5.
        map.OrganSteps = Clear(
            court + new Vector3(13, 0, 0),
            comb.Column(new(22.5f, 4.2f, 44), Wax.Rose),
            comb.Column(new(27, 5.4f, 52), Wax.Mint),
            comb.Column(new(31.5f, 6.6f, 60), Wax.Royal),
            landing);
        level.Hint(map.OrganSteps[0], "hive_hint_organ");
        level.Coins(map.OrganSteps);

        var pipe = comb.Column(new(36, 15, 78), Wax.Moss);
        // Half a spacing south of the pipe's centre is its face. The vines run from the landing's
        // height to the pipe's top, 15 - 7.5 = 7.5.
        var foot = (pipe + Vector3.Back * Comb.Spacing / 2).WithY(landing.Y);
        map.OrganVines = level.Vines(foot, Compass.North, pipe.Y - landing.Y, width: 2.8f);
        comb.Column(new(40.5f, 12, 80.5f), Wax.Golden);
        comb.Column(new(31.5f, 10.5f, 80.5f), Wax.Rose);
        map.OrganTops = Clear(pipe, comb.Column(new(36, 16.5f, 88), Wax.Golden), comb.Column(new(31.5f, 18, 96), Wax.Mint));
        level.Coins(map.OrganTops);
        // A bounce of 11 from 19 reaches 30, which clears the first high comb at 27.5.
        level.JumpPad(map.OrganPad = comb.Column(new(22.5f, 19, 96), Wax.Rose), height: 11);
        comb.Column(new(36, 23, 99), Wax.Royal);
        comb.Column(new(27, 25, 104), Wax.Golden);

        // Steps of just under 2 lead from 27.5 to 33. The last entry is a spot on the crown, so no
        // comb is made for it.
        map.HighCombs =
        [
            comb.Floating(new(15, 27.5f, 94), 3.2f, Wax.Golden),
            comb.Floating(new(7, 29.3f, 92), 2.8f, Wax.Mint),
            comb.Floating(new(0, 31.2f, 86), 2.8f, Wax.Rose),
            Crown + Vector3.Forward * 4,
        ];
        Key(3, map.HighCombs[0]);
        level.Coins(map.HighCombs[1..]);
        // The palace hull ends at Y 32, one below the crown, so the crown needs this floor of its
        // own.
        level.Solid(Crown, Turn.None, Layers.Default, Hexagons.Prism(CrownRadius, 2));
        Cage(level.Cage(3, Crown + Vector3.Back * 2, Compass.South));
        level.Teleport(Crown + new Vector3(-4, 0, 1.5f), court + new Vector3(0, 0, -2));
    }
}
