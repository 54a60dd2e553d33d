using System.Runtime.InteropServices;
using Fernhollow.Desktop.OpenGL;
using Fernhollow.Desktop.Rendering;
using SkiaSharp;

namespace Fernhollow.Playtest.Gallery;

/// <summary>What a shot works with: it starts runs of the game, one at a time, and saves pictures of the one that is going.</summary>
public sealed partial class Studio : IDisposable
{
    private readonly string shot;
    private readonly GalleryOrder order;
    private readonly Gpu gpu;
    private readonly Renderer renderer;
    private GameRun? game;

    internal Studio(string shot, GalleryOrder order, Gpu gpu, Renderer renderer) =>
        (this.shot, this.order, this.gpu, this.renderer) = (shot, order, gpu, renderer);

    internal int Saved { get; private set; }

    /// <summary>Ends the previous run and starts another, with the size, language and quality given here or to the gallery.</summary>
    /// <param name="start">Starts the run from the options that it is handed.</param>
    /// <param name="arrange">Runs before the first scene: the place to store preferences.</param>
    /// <param name="size">The screen's size.</param>
    /// <param name="language">The language's place in the list of languages.</param>
    /// <param name="quality">The picture quality, 0 to 4.</param>
    public GameRun Start(
        Func<GameRunOptions, GameRun> start, Action? arrange = null,
        (int Width, int Height)? size = null, int? language = null, int? quality = null)
    {
        Dispose();
        var (width, height) = size ?? order.Size;
        return game = start(new GameRunOptions
        {
            ScreenSize = new Vector2(width, height),
            Arrange = () =>
            {
                Preferences.SetString(PrefKeys.Language, Languages.Names[language ?? order.Language]);
                Preferences.SetInt(PrefKeys.Quality, quality ?? order.Quality);
                arrange?.Invoke();
            },
        });
    }

    /// <summary>Starts in one of the game's scenes.</summary>
    public GameRun InScene(string scene, Action? arrange = null) => Start(options => GameRun.InScene(scene, options), arrange);

    /// <summary>Starts in a scene that holds only what is built here.</summary>
    public GameRun InBareScene(Action build, Action? arrange = null) => Start(options => GameRun.InBareScene(build, options), arrange);

    /// <summary>Whether a picture was asked for, so that a shot can skip the long way to one that was not.</summary>
    public bool Wants(string name) => order.Wants(FullName(name));

    /// <summary>Saves what the player sees as "shot-name.png", or as "shot.png" when there is no name.</summary>
    public void Save(string name = "") => Save(name, Camera.OnScreen is { } camera ? Viewpoint.Of(camera) : null, withPanels: true);

    /// <summary>Saves the world as seen from a point.</summary>
    public void Save(string name, Vector3 eye, Vector3 target, float fieldOfView = 60, bool withPanels = false) =>
        Save(name, Viewpoint.Looking(eye, target, fieldOfView), withPanels);

    public void Dispose()
    {
        var ending = game;
        game = null;

        // A shot may have ended its run itself.
        if (Directory.Exists(ending?.Folder))
        {
            ending.Dispose();
        }
    }

    private void Write(string path, byte[] bottomUp, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
        {
            Marshal.Copy(bottomUp, (height - 1 - row) * width * 4, bitmap.GetPixels() + row * bitmap.RowBytes, width * 4);
        }

        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        _ = order.AsJpeg
            ? pixels.Encode(file, new SKJpegEncoderOptions(quality: 88))
            : pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    private string FullName(string name) => name.Length == 0 ? shot : $"{shot}-{name}";

    private void Save(string name, Viewpoint? view, bool withPanels)
    {
        if (!Wants(name))
        {
            return;
        }

        using var picture = new Offscreen(gpu, (int)App.ScreenSize.X, (int)App.ScreenSize.Y);

        // The first drawing bakes shadows and fills caches; the second is counted as a frame in steady play would be.
        renderer.Supersamples = false;
        renderer.Draw(picture.Surface, view, withPanels);
        renderer.Supersamples = order.Supersamples;
        renderer.Draw(picture.Surface, view, withPanels);

        string path = Path.Combine(order.Folder, FullName(name) + (order.AsJpeg ? ".jpg" : ".png"));
        Write(path, gpu.Read(picture.Surface), picture.Surface.Width, picture.Surface.Height);
        Console.WriteLine($"{path}  ({gpu.DrawCalls} draw calls, {gpu.Triangles:N0} triangles)");
        Saved++;
    }
}
