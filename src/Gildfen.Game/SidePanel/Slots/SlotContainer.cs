/*
 * Gives a slot a child container for its key, creation data, model and controller, and for its
 * view once that is bound. SlotFactory creates the slot, the panel model's add event has a view
 * built and bound, and the controller is run after that. The properties resolve from the child
 * container, so they are for use before Dispose.
 */
using Gildfen.Engine.Injection;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.SidePanel.Slots;

/// <summary>One slot's model, controller and view, in a sub-container that ends with the slot.</summary>
public abstract class SlotContainer : IDisposable
{
    protected SlotContainer(Container parent, ISlotCreationModel creationModel)
    {
        Container = parent.CreateChild();
        Container.BindInstance(creationModel.SlotKeyHolder);
        Container.BindInstance(creationModel);
    }

    public IKeyHolder KeyHolder => Container.Resolve<IKeyHolder>();
    /// <summary>
    /// Virtual because a button slot binds its controller under another interface and returns that
    /// narrower type.
    /// </summary>
    public virtual ITimeSlotController Controller => Container.Resolve<ITimeSlotController>();

    protected Container Container { get; }

    /// <summary>The view is disposed with the slot.</summary>
    public void BindView<T>(T view)
        where T : notnull
    {
        Container.BindInstance(view).WithInterfaces();
        Container.Resolve<T>();
    }

    public void Dispose()
    {
        Container.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class TimeSlotContainer : SlotContainer
{
    public TimeSlotContainer(Container parent, TimeSlotCreationModel creationModel)
        : base(parent, creationModel)
    {
        // The base constructor has made the child container by now. The model goes in under its
        // interface, as that is what the controller's constructor and the Model property ask for.
        Container.BindInstance<ITimeSlotModel>(
            new TimeSlotModel(creationModel.Duration, creationModel.StartTime, creationModel.SlotSprites));
        // WithInterfaces covers the controller's IDisposable too, whose Dispose kills the
        // countdown.
        Container.Bind<ITimeSlotController, TimeSlotController>().WithInterfaces();
    }

    public ITimeSlotModel Model => Container.Resolve<ITimeSlotModel>();
}

public sealed class ButtonTimeSlotContainer : SlotContainer
{
    public ButtonTimeSlotContainer(Container parent, ButtonTimeSlotCreationModel creationModel)
        : base(parent, creationModel)
    {
        Container.BindInstance<IButtonTimeSlotModel>(new ButtonTimeSlotModel(creationModel));
        Container.Bind<IButtonTimeSlotController, ButtonTimeSlotController>().WithInterfaces();
    }

    public IButtonTimeSlotModel ButtonTimeSlotModel => Container.Resolve<IButtonTimeSlotModel>();
    public override IButtonTimeSlotController Controller => Container.Resolve<IButtonTimeSlotController>();
}
