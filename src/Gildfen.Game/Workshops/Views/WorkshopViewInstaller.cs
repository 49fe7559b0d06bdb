/*
 * Binds the room's configuration into the given container, then hands the room's views to the
 * linker of the matching workshop, so that its presenters can drive them.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Workshops.Decor;

namespace Gildfen.Game.Workshops.Views;

/// <summary>Ties a room in the yard to its workshop.</summary>
public sealed class WorkshopViewInstaller : Component, IInstaller
{
    public required WorkshopConfiguration Configuration { get; init; }

    public required WorkshopView View { get; init; }

    public DecorGroupView? DecorGroupView { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(Configuration);
        // The workshop must be in the dictionary by now, so the installer that builds the models
        // has to run first.
        var linker = container.Resolve<WorkshopDictionary>().GetItem(Configuration).ViewLinker;
        linker.SetView(View);
        linker.SetView(DecorGroupView);
    }
}
