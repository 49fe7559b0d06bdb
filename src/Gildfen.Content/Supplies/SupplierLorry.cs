using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Animation;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Modules.Resources;

namespace Gildfen.Content.Supplies;

/// <summary>A lorry's round: in from the road, its load tossed through its bay's door by the time it is paid for, and away.</summary>
internal sealed class SupplierLorry
{
    // In seconds from the start of the round. The order is paid for at 20.
    private const float Parked = 12;
    private const float FirstToss = 15;
    private const float Unloaded = 20;
    private const float Gone = 30;
    private const float TossSeconds = 0.8f;

    /// <summary>All suppliers set off in the same frame, so each keeps this many seconds behind the one before.</summary>
    private const float Headway = 0.9f;

    private readonly Vehicle _lorry;
    private readonly Drive _wayIn;
    private readonly Drive _wayOut;
    private readonly float _lag;
    private readonly Vector3 _door;
    private readonly List<GameObject> _cargo;
    private readonly Vector3[] _places;

    public SupplierLorry(IResourceConfig goods, int bay)
    {
        var stop = YardPlan.Suppliers.Stops[bay];
        (_wayIn, _wayOut, _lag) = (YardPlan.Suppliers.WayIn(stop), YardPlan.Suppliers.WayOut(stop), bay * Headway);
        _door = Spot.MiddleOf(YardPlan.Suppliers.Plot).Position + DepotModel.Door(bay) + new Vector3(-0.2f, 0.1f, 0.3f);
        _lorry = WorkVehicles.Lorry(goods.GetKey());
        _cargo = _lorry.Stow(goods.GetKey());
        _places = [.. _cargo.Select(unit => unit.Transform.LocalPosition)];

        var length = Gone + _lag;
        var round = new ClipPlayer(new Clip(length, t => Pose(t * length, isOver: t >= 1)));
        View = new SupplierDeliveryView { Animation = round, ResourceConfig = goods };
        new GameObject("Delivery") { View, round, _lorry.Root }.Inactive();
    }

    public SupplierDeliveryView View { get; }

    private void Pose(float seconds, bool isOver)
    {
        var time = seconds - _lag;
        _lorry.Root.At(time < Unloaded
            ? _wayIn.At(Clip.Phase(time, 0, Parked, Ease.OutSine))
            : _wayOut.At(Clip.Phase(time, Unloaded + 0.5f, Gone, Ease.InSine)));
        _lorry.Root.SetActive(time > 0 && !isOver);
        var settling = Clip.Phase(time, Parked - 0.3f, Parked + 0.7f, Ease.Linear);
        _lorry.Body.Turned(0, 2.5f * Clip.Wave(settling, 1.5f) * (1 - settling));

        // From the top of the pile down.
        var count = (int)MathF.Ceiling(View.Load * _cargo.Count);
        for (var i = 0; i < _cargo.Count; i++)
        {
            var start = float.Lerp(Unloaded - TossSeconds, FirstToss, (float)i / Math.Max(count, 1));
            var flight = Clip.Phase(seconds, start, start + TossSeconds, Ease.Linear);
            _cargo[i].SetActive(i < count && flight < 1);
            _cargo[i].At(_places[i]);
            if (flight > 0)
                Toss(_cargo[i].Transform, flight);
        }
    }

    private void Toss(Transform unit, float flight) =>
        unit.Position = Vector3.Lerp(unit.Position, _door, flight) + Vector3.UnitY * 1.5f * Clip.Hump(flight);
}
