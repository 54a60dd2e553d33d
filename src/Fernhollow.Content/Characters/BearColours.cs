namespace Fernhollow.Content.Characters;

/// <summary>The colour of each caged bear, which its key and its marks on the screens share.</summary>
public static class BearColours
{
    private static ReadOnlySpan<int> Furs => [0x5AA9F0, 0xF58FB8, 0x8F98A8, 0xF05A4E, 0xA77BEA, 0xFF9A3C, 0x6FCB5A, 0xFFD84A];

    public static Colour Of(int bear) => Furs[bear];
}
