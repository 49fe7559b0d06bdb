/*
 * Builds a pallet from one shared, lazily made mesh and stows a pile of goods on it, while
 * AddEmpty draws the same boards into any kit.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Models.Storage;

/// <summary>A pallet 1.4 m square with a pile of goods.</summary>
public sealed class Pallet
{
    public const float Height = 0.2f;

    private static readonly Lazy<Mesh> Boards = MeshKit.Later(AddEmpty);

    public Pallet(string resource)
    {
        Root = Boards.Shown("Pallet");
        // Raises the pile by the pallet's height, so that the goods stand on the boards and not in
        // them.
        Items = Goods.Stow(resource, Root, Goods.Pile(2, 2, 3).Select(place => place + Vector3.UnitY * Height));
    }

    public GameObject Root { get; }

    /// <summary>Twelve units, the bottom layer first, all switched off.</summary>
    public IReadOnlyList<GameObject> Items { get; }

    public static void AddEmpty(MeshKit kit)
    {
        for (var runner = -1; runner <= 1; runner++)
            kit.Block(DarkWood, (0.6 * runner, 0, 0), (0.16, Height - 0.06, 1.36));
        // Boards centred from z -0.555 to 0.555 and 0.29 deep end at 0.7 either way, which gives
        // the 1.4 m.
        for (var board = 0; board < 4; board++)
            kit.Block(Wood, (0, Height - 0.06, 0.37 * board - 0.555), (1.4, 0.06, 0.29));
    }
}
