using Gildfen.Engine.Maths;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>Where the hand lies beside the fingertip.</summary>
internal enum FingerSide
{
    Below,
    Right,
    Above,
    Left,
}

/// <summary>The hand's turn for each side, and the box it then covers.</summary>
internal static class FingerSides
{
    public static (Vector2 Tip, float Angle) Place(FingerSide side, Vector2 tip) => (tip, side switch
    {
        FingerSide.Below => 20,
        FingerSide.Right => 90,
        FingerSide.Above => 140,
        _ => -90,
    });

    /// <param name="hand">The hand's length in pixels.</param>
    public static Rect Covered(FingerSide side, Vector2 tip, float hand) => side switch
    {
        FingerSide.Below => new Rect(tip.X - (0.25f * hand), tip.Y - hand, hand, hand),
        FingerSide.Right => new Rect(tip.X, tip.Y - (hand / 2), hand, hand),
        FingerSide.Above => new Rect(tip.X - (0.2f * hand), tip.Y, hand, hand),
        _ => new Rect(tip.X - hand, tip.Y - (hand / 2), hand, hand),
    };
}
