using System.Runtime.InteropServices;

namespace Fernhollow.Engine.UI;

/// <summary>The measurements of the font that the host draws with.</summary>
public interface ILettering
{
    /// <summary>How far a letter moves the pen, as a fraction of the type's size.</summary>
    float Advance(char letter);
}

/// <summary>A run of a label's text and where its baseline starts, from the middle of the box.</summary>
public readonly record struct TextLine(int Start, int Length, float Width, Vector2 Pen);

/// <summary>Breaks a text into lines at the largest size that fits a box.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, as a fraction of the type's size.</summary>
    public const float LineHeight = 1.22f;

    /// <summary>From the middle of a line down to its baseline, which centres the capitals.</summary>
    public const float BaselineDrop = 0.364f;

    private const float ShrinkStep = 0.94f;
    private const float GuessedAdvance = 0.6f;

    private readonly List<TextLine> lines = [];
    private Request last;

    /// <summary>Without one, every letter counts as equally wide.</summary>
    public static ILettering? Lettering { get; internal set; }

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The size of the type after shrinking.</summary>
    public float Size { get; private set; }

    public bool Fits { get; private set; }

    /// <summary>What the lines cover, from the middle of the box.</summary>
    public Rect Extent { get; private set; }

    /// <summary>The width of a run of text at size 1.</summary>
    public static float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
        {
            width += Lettering?.Advance(letter) ?? GuessedAdvance;
        }

        return width;
    }

    internal void Set(Request request)
    {
        if (request == last)
        {
            return;
        }

        last = request;
        for (Size = request.Size; ; Size = MathF.Max(Size * ShrinkStep, request.SmallestSize))
        {
            float widest = Break(request.Text, request.Wraps ? request.Box.X : float.MaxValue);

            // The first line needs no room for the gap above it.
            Fits = widest <= request.Box.X && (lines.Count - 1) * LineHeight * Size + Size <= request.Box.Y;
            if (Fits || Size <= request.SmallestSize)
            {
                Position(request, request is { Wraps: true, Align: Align.Middle } ? Balance(request.Text, widest) : widest);
                return;
            }
        }
    }

    private static float Fraction(Align align) => (int)align / 2f;

    /// <summary>Fills the lines and returns the width of the widest.</summary>
    private float Break(string text, float room)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0, end; start < text.Length; start = end + 1)
        {
            end = EndOfWord(text, start);
            while (end < text.Length && text[end] != '\n'
                && EndOfWord(text, end + 1) is var further && Measure(text.AsSpan(start..further).TrimEnd()) * Size <= room)
            {
                end = further;
            }

            var line = text.AsSpan(start..end).TrimEnd();
            lines.Add(new(start, line.Length, Measure(line) * Size, default));
            widest = MathF.Max(widest, lines[^1].Width);
        }

        return widest;
    }

    /// <summary>Narrows the lines for as long as that takes no more of them, so that no word is left alone on the last.</summary>
    private float Balance(string text, float widest)
    {
        int count = lines.Count;
        while (Break(text, widest - 1) is var narrower && narrower < widest && lines.Count == count)
        {
            widest = narrower;
        }

        return Break(text, widest);
    }

    private static int EndOfWord(string text, int start) =>
        text.AsSpan(start).IndexOfAny(' ', '\n') is >= 0 and var at ? start + at : text.Length;

    private void Position(Request request, float widest)
    {
        float height = (lines.Count - 1) * LineHeight * Size + Size;
        float top = request.Box.Y / 2 - (request.Box.Y - height) * Fraction(request.VerticalAlign);
        for (int i = 0; i < lines.Count; i++)
        {
            lines[i] = lines[i] with { Pen = new(LeftOf(lines[i].Width), top - (0.5f + BaselineDrop + i * LineHeight) * Size) };
        }

        Extent = new(new(LeftOf(widest), top - height), new(LeftOf(widest) + widest, top));

        float LeftOf(float width) => (request.Box.X - width) * Fraction(request.Align) - request.Box.X / 2;
    }

    internal readonly record struct Request(
        string Text, Vector2 Box, float Size, float SmallestSize, bool Wraps, Align Align, Align VerticalAlign);
}
