/*
 * Builds the crane from separate meshes and moves them through a single method that derives jib,
 * trolley, cables, hook and load from one pose. The animator's clips compute that pose from their
 * time, from an idle crane through fetching the load and holding it ready to the way back. A flag
 * records whether the load was lowered, because the last clip serves both a delivery and a
 * refusal. The load hangs from the root and not from the hook, so that it can be left behind.
 */
using Gildfen.Content.Effects;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Maths;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Boosters.Views;
using Gildfen.Game.Transport.Carriers;
using static Gildfen.Engine.Animation.Clip;

namespace Gildfen.Content.BoosterViews;

/// <summary>Picks a load up south of its mast, swings it over the raw store, and lowers it there or takes it back.</summary>
internal sealed class Crane
{
    private const float ParkedYaw = Spot.South;
    /// <summary>
    /// The added full turn gives the same final heading but changes which way, and how far, the jib
    /// turns on its way from ParkedYaw.
    /// </summary>
    private const float DropYaw = Spot.West + 360;
    private const float ParkedReach = 2.7f;

    /// <summary>How high the load's underside is carried.</summary>
    private const float Carried = 2.1f;

    private static readonly Spot Foot = YardPlan.Boosters.Crane;
    private static readonly Spot Drop = YardPlan.Boosters.CraneDrop;

    private readonly Transform _jib;
    private readonly Transform _trolley;
    private readonly Transform _cables;
    private readonly Transform _hook;
    private readonly Transform _load;
    /// <summary>
    /// Cleared by SwingIn, set by Lower and read by SwingBack. Finish follows Boost by itself, but
    /// when it is played straight from Ready the flag is still false and the load goes back.
    /// </summary>
    private bool _hasDelivered;

    public Crane()
    {
        var mast = Root.Add(CraneMeshes.Mast.Shown("Mast").At(Foot));
        // The trolley hangs on the jib, and cables and hook hang on the trolley, so turning the
        // jib carries all of them along.
        _jib = mast.Add(CraneMeshes.Jib.Shown("Jib").At(0, CraneMeshes.MastHeight, 0)).Transform;
        _trolley = _jib.GameObject.Add(CraneMeshes.Trolley.Shown("Trolley")).Transform;
        _cables = _trolley.GameObject.Add(CraneMeshes.Cables.Shown("Cables")).Transform;
        _hook = _trolley.GameObject.Add(CraneMeshes.Hook.Shown("Hook")).Transform;
        _load = Root.Add(CraneMeshes.Load.Shown("Load")).Transform;

        var animator = Root.Add(new Animator(
            new AnimatorState("Idle", Still(() => Pose(swing: 0, Carried, loadSize: 0))),
            new AnimatorState("Start", 3.9f, SwingIn).Then("Ready"),
            new AnimatorState("Ready", Loop(4, t => Pose(swing: 1, Carried + 0.07f * Wave(t), loadSize: 1, twist: 5 * Wave(t)))),
            new AnimatorState("Boost", 1.8f, Lower).With(new TransportStateBehaviour(TransportAnimationState.Unloading)).Then("Finish"),
            new AnimatorState("Finish", 4.5f, SwingBack).Then("Idle")));

        var overDrop = Drop.Position + new Vector3(0, Carried, 0);
        // The box belongs to a tap target that stands at overDrop, so the mast's position has to
        // be converted to that origin. With a height of 6.6 and its middle 3.3 above the foot, the
        // box covers the mast from the ground up.
        var mastBox = new BoxCollider(
            new Vector3(1.6f, CraneMeshes.MastHeight + 1, 1.6f),
            Foot.Position - overDrop + new Vector3(0, CraneMeshes.MastHeight / 2 + 0.5f, 0));
        Root.Add(new CraneBoosterView
        {
            Animator = animator,
            ReadyParticles = Root.Add(new GameObject("Sparkles") { Sparkles() }.At(overDrop + Vector3.UnitY * 0.6f)),
            Trigger = BoosterObjects.Trigger(Root, "crane", overDrop, BoxCollider.Standing(2.1f, 1.5f, 2.1f), mastBox),
            WorldButton = BoosterObjects.WorldButton(Root, "crane", overDrop + Vector3.UnitY * CraneMeshes.HookRise),
        });
    }

    public GameObject Root { get; } = new("Crane");

    private static ParticleEmitter Sparkles() => new(EffectTemplates.Sparkle.Value)
    {
        Rate = 9,
        Lifetime = 1.1f,
        Speed = 0.7f,
        Spread = 60,
        Area = new Vector3(2.8f, 1, 2.8f),
        StartSize = 0.7f,
        StartColor = Palette.Yellow,
        EndColor = Palette.White,
        IsUnlit = true,
    };

    private void SwingIn(float t)
    {
        _hasDelivered = false;
        // The empty hook goes down by 0.18, the load grows on it until 0.22, and the lift runs
        // from 0.24 to 0.5. The swing starts at 0.38, while the load is still rising.
        var height = Carried * (1 - Phase(t, 0, 0.18f) + Phase(t, 0.24f, 0.5f));
        Pose(Phase(t, 0.38f, 1), height, loadSize: Phase(t, 0.1f, 0.22f, Ease.OutBack));
    }

    private void Lower(float t)
    {
        _hasDelivered = true;
        Pose(swing: 1, Carried * (1 - Phase(t, 0, 1)), loadSize: 1);
    }

    private void SwingBack(float t)
    {
        if (_hasDelivered)
        {
            Pose(1 - Phase(t, 0.25f, 1), Carried * Phase(t, 0.05f, 0.4f), loadSize: 1 - Phase(t, 0.08f, 0.2f, Ease.InBack));
            // Pose puts the load under the rising hook, so this has to come after it to keep the
            // shrinking load on the ground.
            _load.LocalPosition = Drop.Position;
        }
        else
        {
            // A refused load first swings back, then is lowered from 0.5 to 0.72 and shrinks on
            // the ground before the hook rises from 0.8.
            var height = Carried * (1 - Phase(t, 0.5f, 0.72f) + Phase(t, 0.8f, 1));
            Pose(1 - Phase(t, 0, 0.55f), height, loadSize: 1 - Phase(t, 0.72f, 0.82f, Ease.InBack));
        }
    }

    /// <param name="swing">0 when parked, 1 over the raw store.</param>
    /// <param name="height">Of the load's underside, or of where that would be.</param>
    private void Pose(float swing, float height, float loadSize, float twist = 0)
    {
        var yaw = float.Lerp(ParkedYaw, DropYaw, swing);
        var reach = float.Lerp(ParkedReach, Vector3.Distance(Foot.Position, Drop.Position), swing);
        // What remains between the jib and the hook block once the load's underside is at the
        // given height. Carried at 2.1 that is 5.6 + 0.75 - 2.75 - 2.1 = 1.5, and on the ground it
        // is 3.6. The cable mesh is 1 long, so this length is also its scale.
        var cable = CraneMeshes.MastHeight + CraneMeshes.JibRise - CraneMeshes.HookRise - height;

        _jib.LocalRotation = Rotations.Yaw(yaw);
        _trolley.LocalPosition = new Vector3(0, CraneMeshes.JibRise, reach);
        _cables.LocalScale = new Vector3(1, cable, 1);
        _hook.LocalPosition = new Vector3(0, -cable, 0);

        // A size of 0 hides the load altogether, which is how the idle crane comes to have an
        // empty hook.
        _load.GameObject.SetActive(loadSize > 0);
        // The load is not a child of the jib, so the jib's turn is applied here by hand. It uses
        // the rotation set above, which must therefore be assigned first.
        _load.LocalPosition = Foot.Position + Vector3.Transform(new Vector3(0, height, reach), _jib.LocalRotation);
        _load.LocalRotation = Rotations.Yaw(yaw + twist);
        _load.LocalScale = new Vector3(loadSize);
    }
}
