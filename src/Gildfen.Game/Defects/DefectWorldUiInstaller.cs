using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Pointers;
using Gildfen.Game.WorldUis;

namespace Gildfen.Game.Defects;

/// <summary>Installs a repair button into a container that can resolve the <see cref="IDefectable"/> it mends.</summary>
public sealed class DefectWorldUiInstaller : Component, IInstaller
{
    public required WorldUi WorldUi { get; init; }

    public required WorldDefectUiLayout Layout { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(WorldUi);
        container.BindInstance(Layout);
        container.Bind<WorldDefectUiService>().Eager();
        container.Resolve<ReferenceNavigationModel>().Add(Layout);
    }
}
