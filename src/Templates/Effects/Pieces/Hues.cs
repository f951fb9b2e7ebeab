/*
 * Holds the shared palettes from which Pieces colours its particles. Sparks, for instance, go from
 * Light to Main, while flames go from Main to Deep around a Light core. The instances are
 * immutable, so a variant is made with a copy.
 */
namespace Brackwen.Templates;

/// <summary>The colours of one kind of matter, from its brightest to its darkest.</summary>
public sealed record Hues(Color Light, Color Main, Color Deep)
{
    public static readonly Hues Gold = new(0xfffdf0, 0xffd84a, 0xffa62e);
    public static readonly Hues Fire = new(0xfff08a, 0xff9a26, 0xf04a2a);
    public static readonly Hues Napalm = new(0xffd6ff, 0xc65cff, 0x7a35e0);
    public static readonly Hues Water = new(0xffffff, 0x6fd4ff, 0x2f96f0);
    public static readonly Hues Ice = new(0xffffff, 0xd4f1ff, 0x8fd0ff);
    public static readonly Hues Slime = new(0xeaffb0, 0xa8f046, 0x58b83a);
    public static readonly Hues Mud = new(0xc4e0a8, 0x7fae78, 0x4c7a5e);
    public static readonly Hues Spirit = new(0xe8fff8, 0x5ff0cf, 0x2cb8b8);
    public static readonly Hues Rage = new(0xffe0d6, 0xff5a5a, 0xd62e4d);
    public static readonly Hues Dust = new(0xfffaf0, 0xe6dccb, 0xb5a596);
    public static readonly Hues Soot = new(0x9a8fa8, 0x6a5f7a, 0x453a58);

    /// <summary>
    /// Lets the palettes above be written as hex numbers; other code has to pass Color values.
    /// </summary>
    private Hues(int light, int main, int deep) : this(Color.Hex(light), Color.Hex(main), Color.Hex(deep))
    {
    }
}
