/*
 * Sets a cop at each post in the yard plan and hands their views to one installer. Cop puts
 * together three parts, which all start out of sight: the figure, a button above its head and a
 * puff of smoke. The view on the post keeps hold of all three, so they can be shown and hidden
 * separately. The cloud and doughnut meshes are made once and shared by all the posts.
 */
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.People;
using Gildfen.Content.Ui;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Cops;
using Gildfen.Game.WorldUis;
using static Gildfen.Engine.Ui.Elements;

namespace Gildfen.Content.Yard;

/// <summary>The cops round the fence, all hidden at first.</summary>
internal static class CopPosts
{
    // A little larger than the staff, so that a cop shows above the fence.
    private const float Scale = 1.25f;

    private static readonly Lazy<Mesh> Cloud = MeshKit.Later(kit => kit.Sphere(Color.White, default, 0.5, sides: 12));

    /// <summary>
    /// Pitch and offset are part of the mesh, so it sits right in the cop's hand without being
    /// moved. The pink ring is a little higher and thinner than the dough, so it shows as icing on
    /// top. The puff throws the same mesh as crumbs.
    /// </summary>
    private static readonly Lazy<Mesh> Doughnut = MeshKit.Later(kit =>
    {
        using (kit.At((0, -0.1, 0.08), pitch: 60))
        {
            kit.Torus(Palette.Cardboard, default, 0.14, 0.075, sides: 8);
            kit.Torus(Palette.Pink, (0, 0.03, 0), 0.14, 0.068, sides: 8);
        }
    });

    public static GameObject Build()
    {
        // Made into an array at once, since the views go to the installer and their objects under
        // "Cops". A lazy sequence would build a second set of cops for the second use.
        CopView[] views = [.. YardPlan.Cops.Select(Cop)];
        return new GameObject("Cops") { new CopsInstaller { Views = views }, views.Select(view => view.GameObject) };
    }

    private static CopView Cop(Spot spot)
    {
        var button = Widgets.WorldButton("Icons/cop", Theme.Blue);
        var marker = WorldCanvas(button).Called("Cop button").With(new WorldUi()).Hidden()
            .As(new WorldCopUiLayout { WorldButton = button });
        // Only the figure takes the spot's yaw; the post takes just the position, so the button
        // and the puff are not turned with the cop.
        var (figure, puff) = (Figure().Turned(spot.Yaw).Inactive(), Puff());
        return new GameObject("Cop") { figure, marker.GameObject.At(0, 2.9f, 0), puff.GameObject }
            .At(spot.Position)
            .Add(new CopView { WorldCopUiLayout = marker, CopVfx = puff, Model = figure });
    }

    /// <summary>
    /// The collider's middle is at 0.8, half its height of 1.6, so it stands on the ground. The two
    /// states lead to each other without any trigger: 4 seconds of watching, 1.6 of snacking, then
    /// round again.
    /// </summary>
    private static GameObject Figure()
    {
        var cop = new Person(Outfits.Cop);
        cop.Hand.Add(Doughnut.Shown("Doughnut"));
        return cop.Root.Scaled(Scale).With(new BoxCollider(new Vector3(0.9f, 1.6f, 0.9f), new Vector3(0, 0.8f, 0)), new CopTrigger(), new Animator(
            new AnimatorState("Watch", 4, cop.Idle).Then("Snack"),
            new AnimatorState("Snack", 1.6f, cop.Drink).Then("Watch")));
    }

    /// <summary>
    /// CopVfx holds the smoke alone, with the crumbs beside it on the same object.
    /// </summary>
    private static CopVfx Puff()
    {
        // Negative gravity makes the cloud drift upwards.
        var smoke = new ParticleEmitter(Cloud.Value)
        {
            Burst = 16,
            Lifetime = 0.85f,
            Speed = 2.2f,
            Spread = 100,
            Area = new Vector3(0.6f, 1.5f, 0.6f),
            Gravity = -1.5f,
            StartSize = 1.3f,
            EndColor = Palette.Silver,
            IsUnlit = true,
        };
        // Strong gravity brings the crumbs down while the smoke rises; they last 0.95 seconds, a
        // little longer than the cloud's 0.85.
        var crumbs =
            new ParticleEmitter(Doughnut.Value) { Burst = 3, Lifetime = 0.95f, Speed = 5.5f, Gravity = 11, Spin = 400, StartSize = 1.7f };
        return new GameObject("Puff") { smoke, crumbs }.At(0, 0.9f, 0).Inactive().Add(new CopVfx { Vfx = smoke });
    }
}
