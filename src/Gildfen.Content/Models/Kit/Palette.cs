/*
 * Holds the shared colours that the models paint with, each built once by Color.Hex from a number
 * whose byte pairs run red, green, blue. The machine models import them by bare name with using
 * static and derive lighter or darker tones from them. Changing a value therefore also shifts the
 * tones derived from it.
 */
using Gildfen.Engine.Maths;

namespace Gildfen.Content.Models.Kit;

/// <summary>The colours of the 3D world. Shade them with <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.</summary>
public static class Palette
{
    /// <summary>
    /// White is slightly warm and not pure 0xFFFFFF, while from Silver down to Ink blue is the
    /// strongest channel and each tone is darker than the last.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAFAF7);
    public static readonly Color Cream = Color.Hex(0xFFF3D9);
    public static readonly Color Silver = Color.Hex(0xCDD4E0);
    public static readonly Color Steel = Color.Hex(0x939EB5);
    public static readonly Color Slate = Color.Hex(0x5A6380);
    public static readonly Color Charcoal = Color.Hex(0x383D52);
    public static readonly Color Ink = Color.Hex(0x23263A);

    public static readonly Color Red = Color.Hex(0xEC5043);
    public static readonly Color Orange = Color.Hex(0xFA8C32);
    public static readonly Color Yellow = Color.Hex(0xFFCB30);
    /// <summary>
    /// Close to Yellow, so a pattern of one on the other hardly shows; gold cards are drawn with
    /// Ink for that reason.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xF5B524);
    public static readonly Color Green = Color.Hex(0x5AAF2F);
    public static readonly Color Teal = Color.Hex(0x27B5A2);
    public static readonly Color Cyan = Color.Hex(0x35BEE8);
    public static readonly Color Blue = Color.Hex(0x3D7BE0);
    public static readonly Color Navy = Color.Hex(0x283F7E);
    public static readonly Color Purple = Color.Hex(0x8E55D9);
    public static readonly Color Pink = Color.Hex(0xF2619F);

    public static readonly Color Glass = Color.Hex(0xA9E2F7);
    /// <summary>
    /// The colour gives no light by itself: a part glows through MachineDesign.Lights, Flash or a
    /// part marked as glowing.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFF0A8);
    public static readonly Color Screen = Color.Hex(0x86F5C0);
    public static readonly Color Banknote = Color.Hex(0x62C46C);
    public static readonly Color Wood = Color.Hex(0xD39A55);
    public static readonly Color DarkWood = Color.Hex(0x8C5A36);
    public static readonly Color Cardboard = Color.Hex(0xDDB078);
    public static readonly Color Brick = Color.Hex(0xC9654A);

    public static readonly Color Grass = Color.Hex(0x8CD25F);
    public static readonly Color Leaf = Color.Hex(0x4DB04F);
    public static readonly Color DarkLeaf = Color.Hex(0x2F9155);
    public static readonly Color Sprout = Color.Hex(0xA5E35A);
    public static readonly Color Soil = Color.Hex(0x74492F);
    public static readonly Color Water = Color.Hex(0x5CC6EE);
    public static readonly Color Paving = Color.Hex(0xE5D8C1);
    public static readonly Color Concrete = Color.Hex(0xB7BDCC);
    public static readonly Color Asphalt = Color.Hex(0x585E73);
}
