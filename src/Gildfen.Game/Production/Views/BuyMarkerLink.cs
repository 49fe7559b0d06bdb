using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.WorldUis;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Production.Views;

/// <summary>Makes a tap on the buy marker a tap on this object, its machine.</summary>
public sealed class BuyMarkerLink : Component
{
    public required WorldUiLayout Marker { get; init; }

    [Inject]
    public void Construct(IRaycastService raycastService) => Marker.AddButtonListener(() => raycastService.ReportHit(GameObject));
}
