/*
 * Switches a single image to show whether the point is earned; CCTVLayout decides how many are
 * lit.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Cctv;

/// <summary>One step towards the CCTV's reward.</summary>
public sealed class Point : Layout
{
    public required GameObject ActivePointImage { get; init; }

    public void Activate() => ActivePointImage.SetActive(true);

    public void Deactivate() => ActivePointImage.SetActive(false);
}
