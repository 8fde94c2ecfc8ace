namespace Hayloft.Game.UI;

/// <summary>The game's colours. The drawings use the same ones.</summary>
public static class Palette
{
    /// <summary>Width of the outline round everything in the foreground.</summary>
    public const float Line = 4;

    public static Colour Ink => Colour.Hex(0x4a2c1a);

    public static Colour SoftInk => Colour.Hex(0x86603f);

    public static Colour Paper => Colour.Hex(0xfffaf0);

    public static Colour Cream => Colour.Hex(0xfff3d6);

    public static Colour Sand => Colour.Hex(0xe2bd86);

    /// <summary>What cannot be pressed or paid for.</summary>
    public static Colour Stone => Colour.Hex(0xcdc0ae);

    public static Colour LightWood => Colour.Hex(0xbd7e42);

    public static Colour Wood => Colour.Hex(0xa2642f);

    public static Colour DarkWood => Colour.Hex(0x5f3a20);

    public static Colour Green => Colour.Hex(0x7ed348);

    public static Colour DarkGreen => Colour.Hex(0x3d8a28);

    public static Colour Red => Colour.Hex(0xe8452f);

    public static Colour Gold => Colour.Hex(0xffd84d);

    public static Colour Pink => Colour.Hex(0xe4459b);

    public static Colour Water => Colour.Hex(0x5cc8f2);

    public static Colour Sky => Colour.Hex(0xc9ecfb);

    public static Colour Shade => Colour.Hex(0x1f160f).WithAlpha(0.85f);

    /// <summary>The side of a surface that the light misses.</summary>
    public static Colour Darken(Colour colour) => colour * new Colour(0.76f, 0.72f, 0.62f);
}
