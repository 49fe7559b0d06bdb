/*
 * Lets a tap on a workshop's scene object open that workshop's production page. Injection hands
 * over the configuration, which Construct uses as the key to look up the model in the workshop
 * dictionary. OpenWindow then passes the trigger itself, which carries the model, as the context
 * of the window. Construct must therefore run before either property is read.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Ui;
using Gildfen.Modules.Raycasts;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Workshops.Views;

/// <summary>Something of a workshop that can be tapped.</summary>
public abstract class WorkshopTrigger : ShopTrigger, IRaycastable, IWorkshopModelOwner, IWindowTrigger
{
    public WorkshopConfiguration WorkshopConfiguration { get; private set; } = null!;

    public WorkshopModel WorkshopModel { get; private set; } = null!;

    /// <summary>
    /// The configuration is optional only so that a missing binding reaches the check below, which
    /// logs the object's path before it throws.
    /// </summary>
    [Inject]
    public void Construct(WorkshopDictionary workshops, WorkshopConfiguration? configuration = null)
    {
        if (configuration is null)
        {
            Engine.Log.Error($"WorkshopConfiguration not injected in {GameObject.GetPath()}");
            throw new InvalidOperationException($"'{GameObject.Name}' belongs to no workshop.");
        }

        WorkshopConfiguration = configuration;
        WorkshopModel = workshops.GetItem(configuration).Model;
    }

    public void OpenWindow(CommonUIService service) => new OpenProductionPageCommand(service).TryOpen(new WindowContext(this));
}

/// <summary>The floor of a bought workshop.</summary>
public sealed class WorkshopOpenTrigger : WorkshopTrigger;
