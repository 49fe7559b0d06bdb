/*
 * Compares each vehicle's place in the list with the model's quantity, once at Initialize and
 * again whenever the quantity level changes.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Transport.Systems;

namespace Gildfen.Game.Transport.Agents;

/// <summary>Keeps as many of a system's vehicles switched on as its model says.</summary>
public sealed class TransportControllerService
{
    private readonly ITransportSystemModel _model;
    private readonly IReadOnlyList<GameObject> _vehicles;

    public TransportControllerService(TransportSystemContext context, IReadOnlyList<GameObject> vehicles)
    {
        _model = context.TransportSystemModel;
        _vehicles = vehicles;
        _model.OnQuantityLevelChange += _ => UpdateAgents();
    }

    public void Initialize() => UpdateAgents();

    private void UpdateAgents()
    {
        // With a quantity of 2 and three vehicles, 0 and 1 are on and 2 is off. A quantity above
        // the list's length switches all on.
        for (var i = 0; i < _vehicles.Count; i++)
            _vehicles[i].SetActive(i < _model.Quantity);
    }
}
