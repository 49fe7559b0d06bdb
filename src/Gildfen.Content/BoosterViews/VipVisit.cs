/*
 * Plays the visit with three animators side by side: one drives the car, one moves the guest along
 * the carpet, and one, on the guest himself, moves his limbs. VipBoosterView receives all three.
 * Inside this class, the walk tells the limbs through a shared flag whether he is under way, which
 * decides between steps and a wave. The car waits in its Finish state until the order truck's view
 * is in its empty state, and only then drives off.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Kit;
using Gildfen.Content.Models.People;
using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Boosters.Views;
using Gildfen.Game.Orders.Delivery;
using Gildfen.Game.Transport.Carriers;
using static Gildfen.Content.Models.Kit.Palette;
using static Gildfen.Engine.Animation.Clip;

namespace Gildfen.Content.BoosterViews;

/// <summary>A limousine pulls up; its passenger walks up the red carpet, shows a case of cash, and leaves the way he came.</summary>
internal sealed class VipVisit
{
    private const float WalkSeconds = 2.7f;
    private const float FacingCamera = 150;

    /// <summary>The share of his leaving that he spends waving. It outlasts the boost, at whose end the leaving starts over.</summary>
    private const float Farewell = 0.25f;

    private static readonly Drive WayIn = YardPlan.Boosters.VipWayIn;
    private static readonly Drive WayOut = YardPlan.Boosters.VipWayOut;
    private static readonly Drive Carpet = YardPlan.Boosters.VipWalk;
    private static readonly Lazy<Mesh> OpenCase = MeshKit.Later(BuildOpenCase);
    private static readonly Lazy<Mesh> ShutCase = MeshKit.Later(kit =>
    {
        kit.Box(DarkWood, (0.03, -0.42, 0), (0.18, 0.4, 0.62));
        kit.Block(Gold, (0.03, -0.16, 0), (0.2, 0.08, 0.14));
    });

    private readonly GameObject _car = Cars.Limousine().Root;
    private readonly Person _vip = new(Outfits.Vip, "VIP");
    private readonly GameObject _openCase;
    private readonly GameObject _shutCase;
    /// <summary>
    /// Looked up at the first road check and then kept. The search takes the first view in the
    /// loaded scenes and throws when there is none.
    /// </summary>
    private OrderTruckDeliveryView? _truck;
    /// <summary>
    /// Written by Come and Go and read by Step, since the walking state of the limbs also covers
    /// standing and waving.
    /// </summary>
    private bool _isUnderWay;

    public VipVisit()
    {
        Root.Add(_car);
        Root.Add(_vip.Root.Scaled(1.12f));
        _openCase = _vip.Load.Add(OpenCase.Shown("Open case"));
        _shutCase = _vip.Hand.Add(ShutCase.Shown("Case"));

        var car = new Animator(
            new AnimatorState("Away", Still(() => _car.SetActive(false))),
            new AnimatorState("Start", 3.1f, t => Drive(WayIn, Ease.OutQuad.At(t)))
                .With(new TransportStateBehaviour(TransportAnimationState.MoveToWarehouse)).Then("Parked"),
            new AnimatorState("Parked"),
            new AnimatorState("Finish").When(IsRoadClear, "Leaving"),
            new AnimatorState("Leaving", 7, t => Drive(WayOut, Ease.InSine.At(t))).Then("Away"));
        var walk = new Animator(
            new AnimatorState("Inside", Still(() => _vip.Root.SetActive(false))),
            new AnimatorState("CommingVip", WalkSeconds, Come),
            new AnimatorState("GoingVip", WalkSeconds / (1 - Farewell), Go)
                .With(new TransportStateBehaviour(TransportAnimationState.MoveToIdle)).Then("Inside"));
        var limbs = new Animator(
            new AnimatorState("Idle").When(IsMoving, "Move"),
            new AnimatorState("Move", Loop(Person.Stride * WalkSeconds / Carpet.Length, Step)),
            new AnimatorState("Offer", Loop(2, Offer)).EnteredOn(VipBoosterView.Box).When(IsMoving, "Move"));

        Root.Add(new VipBoosterView
        {
            CarAnimator = Root.Add(car),
            WalkAnimator = Root.Add(walk),
            VipAnimator = _vip.Root.Add(limbs),
            Trigger = BoosterObjects.Trigger(Root, "vip", Carpet.End.Position, BoxCollider.Standing(1.7f, 2, 1.7f)),
            WorldButton = BoosterObjects.WorldButton(Root, "vip", Carpet.End.Position + Vector3.UnitY * 2.7f),
        });
    }

    public GameObject Root { get; } = new("VIP visit");

    private static bool IsMoving(Animator animator) => animator.GetBool(VipBoosterView.IsMove);

    // The limousine turns across both of the order truck's lanes. One that is called later is too far off to meet it.
    private bool IsRoadClear(Animator car) =>
        (_truck ??= car.Engine.Scenes.FindAll<OrderTruckDeliveryView>().First()).Animator.State.Name == OrderTruckDeliveryView.EmptyState;

    private static void BuildOpenCase(MeshKit kit)
    {
        kit.Box(DarkWood, (0, -0.06, 0.12), (1, 0.16, 0.6));
        kit.Block(Gold, (0, -0.01, 0.42), (0.16, 0.08, 0.04));
        kit.Mirrored(() => kit.Add(Goods.MeshOf("real_cash"), (0.23, -0.04, 0.12), scale: 0.8));
    }

    private void Drive(Drive way, float share) => _car.At(way.At(share)).SetActive(true);

    private void Come(float t)
    {
        // Turns false at the very end of the walk, so that he stops stepping on arrival. The state
        // has no successor, so he stays there.
        _isUnderWay = t < 1;
        // He turns towards the camera during the last 12% of the way, about a third of a second.
        _vip.Root.At(Carpet.At(t).Facing(FacingCamera * Phase(t, 0.88f, 1))).SetActive(true);
    }

    private void Go(float t)
    {
        // Until Farewell he stands at the carpet's end and waves. Then he turns within 5% of the
        // clip and walks the carpet backwards, from 1 to 0.
        _isUnderWay = t > Farewell;
        var yaw = float.Lerp(FacingCamera, Spot.South, Phase(t, Farewell, Farewell + 0.05f));
        _vip.Root.At(Carpet.At(1 - Phase(t, Farewell, 1, Ease.Linear)).Facing(yaw)).SetActive(true);

        // A visit that is taken up again after a restart begins here, and the car must be waiting.
        Drive(WayIn, 1);
    }

    private void Step(float t)
    {
        // Undoes what Offer has shown. The shut case is hidden while he greets and appears again
        // once he walks.
        _openCase.SetActive(false);
        _shutCase.SetActive(_isUnderWay);
        if (_isUnderWay)
            _vip.Walk(t);
        else
            _vip.Greet(t);
    }

    private void Offer(float t)
    {
        _openCase.SetActive(true);
        _shutCase.SetActive(false);
        _vip.Hold(t);
    }
}
