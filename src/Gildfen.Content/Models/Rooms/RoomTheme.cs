/*
 * Gives a room kind its three colours and its emblem goods by using the kind's number as an index
 * into one fixed table.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;

namespace Gildfen.Content.Models.Rooms;

/// <summary>A room's colours, and the goods that serve as its emblem.</summary>
public sealed record RoomTheme(Color Wall, Color Floor, Color Accent, string Product)
{
    /// <summary>
    /// The order is a contract: an entry's index must equal the number of its RoomKind. Reordering
    /// either one swaps the rooms' looks, and a number outside 0 to 4 throws.
    /// </summary>
    private static readonly RoomTheme[] Themes =
    [
        new(Color.Hex(0x4A8BEA), Color.Hex(0xD9EAFB), Palette.Yellow, "fat_stacks"),
        new(Color.Hex(0xF0644F), Color.Hex(0xFFE3BC), Palette.Teal, "fake_benjis"),
        new(Color.Hex(0x66B83F), Color.Hex(0xE2F3C8), Palette.Orange, "paper_rolls"),
        new(Color.Hex(0x9563E0), Color.Hex(0xEADFFB), Palette.Cyan, "credit_card"),
        new(Color.Hex(0x22B3B0), Color.Hex(0xFBEBCB), Palette.Red.Darker(0.1f), "document"),
    ];

    public static RoomTheme Of(RoomKind kind) => Themes[(int)kind];
}
