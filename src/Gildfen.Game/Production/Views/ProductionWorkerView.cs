/*
 * Mirrors the injected machine on the worker: the purchase switches the whole object, while
 * processing and defect each set an animator flag of their own, so both flags can be true at once.
 */
using Gildfen.Engine.Animation;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Production.Views;

/// <summary>The worker who comes with a machine: busy while it runs, and waving for help while it is broken.</summary>
public sealed class ProductionWorkerView : Component
{
    public const string Working = "Working";
    public const string Alarmed = "Alarmed";

    public required Animator Animator { get; init; }

    [Inject]
    public void Construct(ProductionModel machine)
    {
        machine.IsPurchased.OnUpdate += GameObject.SetActive;
        machine.ProcessorEvents.InProcessing.OnUpdate += SetWorking;
        machine.DefectController.Defected += SetAlarmed;
        // Applies the state the machine already has, so that a worker whose machine is bought,
        // running or broken by now need not wait for the next event.
        GameObject.SetActive(machine.IsPurchased.Value);
        SetWorking(machine.ProcessorEvents.InProcessing.Value);
        SetAlarmed(machine.DefectController.IsDefected);
    }

    private void SetWorking(bool isWorking) => Animator.SetBool(Working, isWorking);

    private void SetAlarmed(bool isAlarmed) => Animator.SetBool(Alarmed, isAlarmed);
}
