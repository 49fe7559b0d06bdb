using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Parameters;

namespace Gildfen.Game.Ads;

public sealed class AdsInstaller : Component, IInstaller
{
    public void InstallBindings(Container container) => container.Install<GlobalParametersInstaller>();
}
