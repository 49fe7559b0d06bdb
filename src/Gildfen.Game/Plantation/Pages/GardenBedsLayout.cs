/*
 * Colours the bed pictures by position. With 4 pictures, a count of 3 lights indices 0 to 2, a
 * count of 0 lights none, and a count above 4 lights all of them.
 */
using Gildfen.Engine.Maths;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Plantation.Pages;

/// <summary>A picture for each bed, lit for those that are owned.</summary>
public sealed class GardenBedsLayout : Layout
{
    public required IReadOnlyList<Image> GardenBedsImages { get; init; }
    public required Color SelectedColor { get; init; }
    public required Color UnSelectedColor { get; init; }

    public void SetGardenBedsCount(int count)
    {
        for (var i = 0; i < GardenBedsImages.Count; i++)
            GardenBedsImages[i].Color = i < count ? SelectedColor : UnSelectedColor;
    }
}
