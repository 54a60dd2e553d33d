namespace Fernhollow.Content.Screens.Theme;

/// <summary>The colours of buttons and title bars. Green goes ahead, red leaves, purple plays an ad, gold costs coins.</summary>
public enum Tone
{
    Green = 0x5CC63C,
    Teal = 0x22BDB4,
    Blue = 0x3FA4F5,
    Purple = 0xA56CF0,
    Pink = 0xF873AE,
    Red = 0xF45B52,
    Orange = 0xFF9330,
    Gold = 0xFFC02E,
    Wood = 0xCDA878,
    Grey = 0xAEA9A8,
}

/// <summary>The colours and surfaces that every screen shares.</summary>
public static class Looks
{
    /// <summary>The thickness of a button, which it loses when pressed.</summary>
    public const float Lip = 7;

    public const float Travel = 5;

    public static Colour Ink => 0x5A3A28;
    public static Colour SoftInk => 0x9A7658;
    public static Colour Outline => 0x3A2A22;
    public static Colour Cream => 0xFFF7E3;
    public static Colour Sand => 0xF2DDB4;
    public static Colour Dim => new(0.08f, 0.1f, 0.22f, 0.6f);

    public static PanelArt Panel =>
        new(34, 0xFFFBEE, 0xFFF0D2) { Border = 4, BorderColour = 0xC98F52, Lip = 9, LipColour = 0xEBCB96, Shadow = 26 };

    /// <summary>A raised tile on a panel.</summary>
    public static PanelArt Card => new(20, 0xFFFFFF, 0xFFFAEE) { Border = 2, BorderColour = 0xE2C290, Lip = 5, LipColour = 0xEED9B0 };

    /// <summary>A sunken area on a panel.</summary>
    public static PanelArt Well => new(22, 0xEDD5A6, 0xF5E3BE) { Border = 2, BorderColour = 0xE2C290 };

    /// <summary>A dark, translucent ground for whatever lies over the world.</summary>
    public static PanelArt Glass =>
        Art.Rounded(28, new(0.1f, 0.12f, 0.24f, 0.5f)) with { Border = 2, BorderColour = Colour.White.WithAlpha(0.3f) };

    /// <summary>Round the control that keys have chosen: gold inside a dark line, so that it shows on light panels and dark.</summary>
    public static (float Gap, PanelArt Art)[] FocusRings =>
    [
        (11, Art.Rounded(0, Colour.Clear) with { Border = 4, BorderColour = Outline }),
        (8, Art.Rounded(0, Colour.Clear) with { Border = 5.5f, BorderColour = ColourOf(Tone.Gold) }),
    ];

    public static Colour ColourOf(Tone tone) => (int)tone;

    /// <summary>For the outline of white text on a tone.</summary>
    public static Colour ShadeOf(Tone tone) => Deepened(tone, 0.5f);

    public static PanelArt Button(Tone tone, float radius = 20) => new(radius, ColourOf(tone).Lighter(0.22f), ColourOf(tone))
    {
        Border = 2.5f,
        BorderColour = Deepened(tone, 0.42f),
        Lip = Lip,
        LipColour = Deepened(tone, 0.16f),
        Gloss = 0.3f,
    };

    /// <summary>A button that can't be used: pale, flat and dull, with no lip to press and no shine, and its words faded.</summary>
    public static PanelArt Unusable(float radius = 20) => new(radius, ColourOf(Tone.Grey).Lighter(0.45f), ColourOf(Tone.Grey).Lighter(0.45f))
    {
        Border = 2.5f,
        BorderColour = ColourOf(Tone.Grey).Lighter(0.1f),
    };

    /// <summary>The words of a button that can't be used: a plain grey, without the outline of the others.</summary>
    public static Colour UnusableInk => 0x8E8785;

    /// <summary>How much of the icon of a button that can't be used still shows.</summary>
    public const float UnusableIcon = 0.5f;

    /// <summary>A card that stands out in a colour: the chosen one, today's, a rare one.</summary>
    public static PanelArt TintedCard(Tone tone) => new(20, ColourOf(tone).Lighter(0.85f), ColourOf(tone).Lighter(0.55f))
    {
        Border = 3.5f,
        BorderColour = ColourOf(tone).Darker(0.08f),
        Lip = 5,
        LipColour = ColourOf(tone).Lighter(0.2f),
    };

    /// <summary>The filling of a bar, or a small tag.</summary>
    public static PanelArt Pill(Tone tone) => new(100, ColourOf(tone).Lighter(0.25f), ColourOf(tone).Darker(0.05f)) { Gloss = 0.35f };

    /// <summary>Darker and richer, so that gold turns amber where plain shade would turn it olive.</summary>
    private static Colour Deepened(Tone tone, float amount) =>
        ColourOf(tone).Blend(ColourOf(tone) * ColourOf(tone), 0.7f).Darker(amount);
}
