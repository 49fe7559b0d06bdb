/*
 * Makes the meshes of a grass row in six kinds, each as twelve separate tufts and as one merged
 * mesh. The constructor only sets up lazy meshes, and Tuft does the modelling when one is first
 * asked for. Whole is put together from the same tufts at the places TuftX gives, so a row can
 * change from one form to the other without a visible jump.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using static Gildfen.Content.Models.Kit.Palette;

namespace Gildfen.Content.Lawn;

/// <summary>A grown row along x, tuft by tuft and in one piece. There are 48 in the yard, so it is sparing with triangles.</summary>
internal sealed class GrassRowModel
{
    public const int TuftCount = 12;

    /// <summary>Light and dark by turns.</summary>
    public static readonly IReadOnlyList<GrassRowModel> Kinds = [.. Enumerable.Range(0, 6).Select(kind => new GrassRowModel(kind))];

    private const float TuftLength = YardPlan.Lawn.RowLength / TuftCount;

    /// <summary>
    /// Static fields are set in textual order, so this is still null while Kinds is built. That
    /// works because Tuft reads it later, when a lazy mesh is made. White stands twice and so comes
    /// up half the time.
    /// </summary>
    private static readonly Color[] Petals = [White, Yellow, White, Pink];

    private GrassRowModel(int kind)
    {
        var green = kind % 2 == 0 ? Color.Lerp(Leaf, Sprout, 0.36f) : Leaf;
        // The seed differs for each of the 72 tufts: kind 2, tuft 3 gets 194 + 39 = 233. Steps of
        // 13 could only meet steps of 97 from 13 kinds on.
        Tufts = [.. Enumerable.Range(0, TuftCount).Select(i => MeshKit.Later(kit => Tuft(kit, green, new GameRandom(97 * kind + 13 * i))))];
        // Asking for Whole also builds all twelve tufts, since it copies their meshes.
        Whole = MeshKit.Later(kit =>
        {
            for (var i = 0; i < TuftCount; i++)
                kit.Add(Tufts[i].Value, (TuftX(i), 0, 0));
        });
    }

    public IReadOnlyList<Lazy<Mesh>> Tufts { get; }

    public Lazy<Mesh> Whole { get; }

    /// <summary>
    /// Centres the row on its origin: index 0 lies at -5.5 tuft lengths and index 11 at +5.5. The
    /// 2f matters, as whole-number division would give 5 and shift the row.
    /// </summary>
    public static float TuftX(int index) => (index - (TuftCount - 1) / 2f) * TuftLength;

    private static void Tuft(MeshKit kit, Color green, GameRandom random)
    {
        // A low four-sided cone, wider along the row, closes the ground between the blades.
        using (kit.Stretched((1.4, 1, 1)))
            kit.Lathe(green.Darker(0.16f), default, 4, (0.435, 0), (0, 0.26));
        for (var blade = 0; blade < 5; blade++)
        {
            // Blades stand a fifth of a tuft apart, from -2 to +2, and lean to the two sides by
            // turns.
            var (x, side) = ((blade - 2) * TuftLength / 5, blade % 2 == 0 ? -1 : 1);
            using var leaning = kit.At(
                (x, 0, side * random.Range(0.03f, 0.12f)), pitch: side * random.Range(0, 16), roll: random.Range(-16, 17));
            // Nested in the lean, so the blade turns about its own axis. It has three sides and
            // looks the same again after 120 degrees.
            using var turned = kit.At(default, yaw: random.Range(0, 120));
            kit.Lathe(Color.Lerp(green, Sprout, random.Range(0.15f, 0.7f)).Lighter(0.06f), default, 3, (0.17, 0),
                (0, random.Range(0.48f, 0.72f)));
        }

        // One tuft in seven goes on to get a flower. The draws come from one sequence, so a new
        // one placed above this changes which tufts flower.
        if (random.Range(0, 7) > 0)
            return;
        var at = new Vector3(random.Range(-0.2f, 0.2f), 0.6f, -0.08f);
        kit.Disc(Petals[random.Range(0, Petals.Length)], at, 0.12, sides: 5);
        // Raised by 0.01 so that the centre does not share a plane with the petals and flicker.
        kit.Disc(Orange, at + Vector3.UnitY * 0.01f, 0.055, sides: 3);
    }
}
