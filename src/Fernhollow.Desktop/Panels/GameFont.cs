using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Fernhollow.Desktop.Panels;

/// <summary>The one typeface of the game. It needs no window, so headless runs measure their labels with it too.</summary>
public sealed class GameFont : ILettering
{
    private const string FileName = "Inter-Bold.ttf";

    /// <summary>The size at which letters are measured and traced.</summary>
    private const float Em = 256;

    /// <summary>Extra room, as fractions of the size, since letters are drawn fatter than they were designed.</summary>
    private const float LetterGap = 0.012f, WordGap = 0.05f;

    private readonly SKFont font = new(SKTypeface.FromData(SKData.CreateCopy(ReadFontFile())), Em)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    private readonly Dictionary<char, float> advances = [];

    public static GameFont Shared { get; } = new();

    public float Advance(char letter) => advances.TryGetValue(letter, out float known) ? known : advances[letter] = Measure(letter);

    public bool Has(char letter) => font.ContainsGlyph(letter);

    /// <summary>A letter's outline at a size in pixels, from its pen position, with y downwards.</summary>
    internal SKPath Trace(char letter, float size)
    {
        var path = font.GetGlyphPath(font.GetGlyph(letter)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / Em, size / Em));
        return path;
    }

    private float Measure(char letter) =>
        char.IsControl(letter) ? 0 : font.MeasureText([letter]) / Em + (letter == ' ' ? WordGap : LetterGap);

    /// <summary>
    /// The font's package keeps its files in the one resource of a library: an index of names and spans, then the data.
    /// </summary>
    private static byte[] ReadFontFile()
    {
        using var library = new PEReader(typeof(GameFont).Assembly.GetManifestResourceStream("FontLibrary")!);
        var resources = library.GetSectionData(library.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        using var archive = new BinaryReader(new MemoryStream(resources.ReadBytes(resources.ReadInt32())));
        int dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (int files = archive.ReadInt32(); files > 0; files--)
        {
            var (name, offset, length) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name.EndsWith(FileName, StringComparison.Ordinal))
            {
                archive.BaseStream.Position = dataStart + offset;
                return archive.ReadBytes(length);
            }
        }

        throw new FileNotFoundException("The font library has changed.", FileName);
    }
}
