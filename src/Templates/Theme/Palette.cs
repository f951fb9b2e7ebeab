/*
 * Holds the colours that the widgets and screens share, so that a change here reaches all their
 * users. The fields are read-only, and a caller that wants another opacity makes a copy using
 * "with", as Backdrop does.
 */
namespace Brackwen.Templates;

public static class Palette
{
    /// <summary>
    /// Must stay above Backdrop: static fields are set from top to bottom, and Backdrop would
    /// otherwise copy an Ink that is not yet set.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1d1430);
    public static readonly Color Night = Color.Hex(0x2d2148);
    public static readonly Color Cream = Color.Hex(0xfff0cf);
    public static readonly Color Tan = Color.Hex(0xd9b57c);

    /// <summary>Text on cream.</summary>
    public static readonly Color Brown = Color.Hex(0x63411a);

    public static readonly Color Gold = Color.Hex(0xffdf6e);
    public static readonly Color Green = Color.Hex(0x62d04a);
    public static readonly Color Blue = Color.Hex(0x3fbfff);
    public static readonly Color Red = Color.Hex(0xf04a5a);
    public static readonly Color Orange = Color.Hex(0xffac2e);
    public static readonly Color Violet = Color.Hex(0x8f78e6);
    public static readonly Color Indigo = Color.Hex(0x6a4fd0);
    public static readonly Color Sky = Color.Hex(0x3b82d9);
    public static readonly Color Wine = Color.Hex(0x4a0f24);

    /// <summary>Darkens the picture of something that is still locked.</summary>
    public static readonly Color Locked = Color.Hex(0x5a5478);

    /// <summary>
    /// ButtonMotion puts this in place of a button's Face while it is not interactable, and Face
    /// returns afterwards. Buttons made by AsButton have no Face, so they keep their colour.
    /// </summary>
    public static readonly Color Disabled = Color.Hex(0xa9a3b4);
    public static readonly Color Backdrop = Ink with { A = 0.72f };

    // The floating numbers.
    public static readonly Color Wound = Color.Hex(0xff6b78);
    public static readonly Color CriticalHit = Color.Hex(0xffd23e);
    public static readonly Color Burn = Color.Hex(0xff8a2e);
    public static readonly Color CounterHit = Color.Hex(0x8fe0ff);
}
