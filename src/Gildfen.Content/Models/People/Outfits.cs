/*
 * Defines the characters as shared static outfits, each giving only what differs from the defaults
 * in Outfit. Creating them builds no mesh; that waits until a body part is first needed. Accent
 * defaults to Red and also colours the band of a fedora, top hat or straw hat, so leaving it out
 * can still show.
 */
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.People;

/// <summary>The yard's cast.</summary>
public static class Outfits
{
    /// <summary>
    /// Accent colours the vest; the band across it is Lamplight for everyone.
    /// </summary>
    public static readonly Outfit ForkliftDriver = new()
    {
        Shirt = Blue,
        HatStyle = HatStyle.HardHat,
        Hat = White,
        Extras = Extras.SafetyVest,
        Accent = Orange,
        Skin = Outfit.TanSkin,
    };

    /// <summary>
    /// Accent is the colour of the stripes here, dark on the white shirt.
    /// </summary>
    public static readonly Outfit Porter = new()
    {
        Shirt = White,
        Trousers = Charcoal,
        HatStyle = HatStyle.Beanie,
        Hat = Red,
        Extras = Extras.Stripes | Extras.Moustache,
        Accent = Ink,
    };

    /// <summary>
    /// Overalls take the colour of Trousers, so the bib and straps are blue over the red shirt. The
    /// hat band is the default red.
    /// </summary>
    public static readonly Outfit Gardener = new()
    {
        Shirt = Red,
        Trousers = Blue,
        HatStyle = HatStyle.Straw,
        Hat = Lamplight,
        Extras = Extras.Overalls,
        Skin = Outfit.TanSkin,
    };

    /// <summary>
    /// Needs no Accent, as the badge, buckle and cap badge have fixed colours.
    /// </summary>
    public static readonly Outfit Cop = new()
    {
        Shirt = Blue.Lighter(0.15f),
        Trousers = Navy,
        HatStyle = HatStyle.PeakedCap,
        Hat = Blue.Darker(0.2f),
        Extras = Extras.Badge | Extras.Sunglasses | Extras.Moustache,
    };

    /// <summary>
    /// Accent shows only on the hat band; the chain is Gold whatever it says.
    /// </summary>
    public static readonly Outfit Vip = new()
    {
        Shirt = White,
        Trousers = White,
        HatStyle = HatStyle.TopHat,
        Hat = Purple,
        Accent = Gold,
        Skin = Outfit.DarkSkin,
        Hair = Ink,
        Extras = Extras.Chain | Extras.Sunglasses,
    };

    /// <summary>
    /// Tie and hat band both fall back to the default red.
    /// </summary>
    public static readonly Outfit Boss = new()
    {
        Shirt = Purple,
        Trousers = Purple.Darker(0.3f),
        HatStyle = HatStyle.Fedora,
        Hat = Cream,
        Extras = Extras.Tie | Extras.Sunglasses,
    };

    /// <summary>
    /// The first tie is the default red, while the third sets Navy.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> OfficeWorkers =
    [
        new() { Shirt = White, Trousers = Slate, Extras = Extras.Tie },
        new() { Shirt = Pink, Trousers = Charcoal, HairStyle = HairStyle.Long, Hair = Gold },
        new() { Shirt = Glass, Extras = Extras.Tie, Accent = Navy, Skin = Outfit.DarkSkin, Hair = Ink, HairStyle = HairStyle.Bun },
    ];

    /// <summary>One for each room, in the order of the rooms.</summary>
    public static readonly IReadOnlyList<Outfit> MachineMinders =
    [
        new() { Shirt = White, Trousers = Blue, Extras = Extras.Overalls, HatStyle = HatStyle.Cap },
        new() { Shirt = Cream, Trousers = Red, Extras = Extras.Overalls, HairStyle = HairStyle.Bun, Skin = Outfit.DarkSkin, Hair = Ink },
        new() { Shirt = Yellow, Trousers = DarkLeaf, Extras = Extras.Overalls, HatStyle = HatStyle.HardHat, Hat = Orange },
        new() { Shirt = Charcoal, Trousers = Purple, Extras = Extras.Sunglasses, HatStyle = HatStyle.Beanie, Hat = Cyan },
        new() { Shirt = Cream, Trousers = DarkWood, Extras = Extras.Tie | Extras.Moustache, HairStyle = HairStyle.Bald, Hair = Silver },
    ];
}
