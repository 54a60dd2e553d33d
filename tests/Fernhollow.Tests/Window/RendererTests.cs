/*
 * Runs the gallery as a separate process on a virtual screen, lets it save pictures to a temporary
 * folder, and checks colours at chosen points of the world in them. TakePictures must come first,
 * since each lookup opens a PNG from that folder. SeenAround finds a point's pixel by projecting
 * it from the eye and target of RendererShots, so the points here and the shots have to change
 * together. Dispose removes the folder with its pictures.
 */
using System.Diagnostics;
using Fernhollow.Desktop.Rendering;
using Fernhollow.Playtest.Gallery.Shots;
using SkiaSharp;

namespace Fernhollow.Tests.Window;

/// <summary>Reads points of the world off the gallery's pictures of <see cref="RendererShots"/>.</summary>
public sealed class RendererTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private static readonly Vector3 OpenGrass = new(-1.5f, 0, -3), UnderTree = new(-3.2f, 0, 5.3f);
    private static readonly Vector3 BelowBall = new(2, 0, -1), InBallsSunShadow = new(2.67f, 0, -0.04f), FarFromTorch = new(8, 0, 4);

    private readonly string folder = Directory.CreateTempSubdirectory("fernhollow-gallery-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void Light_and_shadow_fall_where_they_should()
    {
        TakePictures();

        // The colour expected of open grass in daylight. The picture must come within 0.06 of it,
        // and its green is the measure for the shadow checks.
        var authored = ((Colour)0x62C332).Lighter(0.1f);
        Assert.InRange(Vector4.Distance(authored.Channels, Seen("day", OpenGrass).Channels), 0, 0.06f);

        (string Picture, Vector3 Point, bool Shaded)[] expected =
        [
            ("day", UnderTree, true),
            ("day", BelowBall, true),
            ("day", InBallsSunShadow, false),
            ("hard-shadows", BelowBall, false),
            ("hard-shadows", InBallsSunShadow, true),
            ("soft-shadows", InBallsSunShadow, true),
            ("far-before", UnderTree, true),
            ("far", UnderTree, true),
            ("far", OpenGrass, false),
            ("picture", UnderTree, true),
            ("picture", OpenGrass, false),
        ];
        // Shaded spots keep 0.4 to 0.8 of the green and lit ones 0.95 to 1.1, so a value between
        // the bands fails either way. The two spots by the ball swap between "day" and
        // "hard-shadows": the shade moves from right below it to where the sun throws it.
        Assert.All(expected, spot =>
            Assert.InRange(Seen(spot.Picture, spot.Point).G / authored.G, spot.Shaded ? 0.4f : 0.95f, spot.Shaded ? 0.8f : 1.1f));

        // With the sun hidden, moving things that cast sun shadows have blob shadows again.
        Assert.InRange(Seen("cave", BelowBall).G / Seen("cave", OpenGrass).G, 0.4f, 0.8f);

        // Away from the torch the ground must be almost black, while near it the red alone reaches
        // 0.4.
        Assert.InRange(Seen("torch", FarFromTorch).G, 0, 0.03f);
        Assert.InRange(Seen("torch", OpenGrass).R, 0.4f, 1);

        // What gives way is cut away round the line to the subject, and only there.
        var (through, blocked) = (Seen("gives-way", RendererShots.Target), Seen("in-the-way", RendererShots.Target));
        // The post is told by its red and the hedge by its green.
        Assert.True(through.R > 2 * through.G, $"the post is not seen through the hedge: {through}");
        Assert.True(blocked.G > blocked.R, $"the hedge does not hide the post without a subject: {blocked}");
        // At 2.5 to the side the colours must be exactly equal, which catches a cut that spreads
        // too far.
        var besideTheLine = RendererShots.Target + new Vector3(2.5f, 0, 0);
        Assert.Equal(Seen("in-the-way", besideTheLine), Seen("gives-way", besideTheLine));

        // Open water over the subject is thinned by a dither, so that the post shows through most of it.
        var (thinned, whole) = (SeenAround("water-thinned", RendererShots.Target), SeenAround("water-whole", RendererShots.Target));
        Assert.True(thinned.R > whole.R + 0.3f, $"the post does not show through the water: {thinned} against {whole}");
        Assert.True(whole.B > whole.R, $"the water does not hide the post without a subject: {whole}");
    }

    private void TakePictures()
    {
        // The child gets the virtual screen as its display and no Wayland one, so that it cannot
        // open its window on the desktop of whoever runs the tests.
        var start = GameProcess.StartInfo(typeof(GameRun), "gallery", folder, "renderer", "--raw", "--size", "640x360");
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (screen.Display, null);
        using var gallery = Process.Start(start)!;
        // Read to the end before waiting: a child that fills the pipe would block, and neither
        // process would finish.
        string errors = gallery.StandardError.ReadToEnd();
        gallery.WaitForExit();
        Assert.True(gallery.ExitCode == 0, errors);
    }

    private Colour Seen(string picture, Vector3 point) => SeenAround(picture, point, pixels: 1);

    /// <summary>The mean colour of a square of pixels about where a point is seen, wide enough to even out a dither.</summary>
    private Colour SeenAround(string picture, Vector3 point, int pixels = 4)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(folder, $"renderer-{picture}.png"));
        var view = Viewpoint.Looking(RendererShots.Eye, RendererShots.Target);
        var clip = Vector4.Transform(point, view.ViewProjection((float)bitmap.Width / bitmap.Height));
        // Maps -1 to 1 onto the picture's width and height, with Y turned over because rows count
        // downwards. At 640 by 360, a point in the centre lands on pixel 320, 180.
        int x = (int)((1 + clip.X / clip.W) / 2 * bitmap.Width), y = (int)((1 - clip.Y / clip.W) / 2 * bitmap.Height);
        var sum = Vector4.Zero;
        // Walks the square row by row from that pixel, to the right and down: with 4 pixels a
        // side, step 6 is column 2 of row 1.
        for (int i = 0; i < pixels * pixels; i++)
        {
            // The mask drops the alpha byte and leaves red, green and blue.
            sum += ((Colour)(int)((uint)bitmap.GetPixel(x + i % pixels, y + i / pixels) & 0xFFFFFF)).Channels;
        }

        return new(sum.X / (pixels * pixels), sum.Y / (pixels * pixels), sum.Z / (pixels * pixels));
    }
}
