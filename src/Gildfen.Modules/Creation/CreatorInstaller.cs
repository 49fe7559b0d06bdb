/*
 * Binds ICreator to CreatorInDiContainer, eagerly, from a component rather than a plain class.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Creation;

public sealed class CreatorInstaller : Component, IInstaller
{
    public void InstallBindings(Container container) => container.Bind<ICreator, CreatorInDiContainer>().Eager();
}
