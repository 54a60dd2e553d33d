namespace Fernhollow.Content.Props;

/// <summary>The colours that mean the same in every level, whatever its palette.</summary>
public static class Signals
{
    /// <summary>The hull of whatever moves under the hero's feet.</summary>
    public static Colour Moves => 0x2F8CF0;

    /// <summary>An edge that the hero can hang from, or a thing to carry.</summary>
    public static Colour Grip => 0xFFCF33;

    /// <summary>The body of whatever hurts to touch, and <see cref="Sting"/> its points.</summary>
    public static Colour Hurts => 0x6B2C91;

    public static Colour Sting => 0xFF3D6E;

    /// <summary>Pads, buttons and handles: what the hero sets off.</summary>
    public static Colour Switch => 0xFF6A3D;

    /// <summary>The glow of teleports, portals and ghostly bridges.</summary>
    public static Colour Magic => 0x5CF2E6;

    public static Colour Gold => 0xFFC61F;
    public static Colour Cream => 0xFFF3D6;
    public static Colour Iron => 0x5B6480;
}
