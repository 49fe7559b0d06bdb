/*
 * Binds ISaveService from a child container, in which JsonDataSaver is bound as the IDataSaver
 * that SaveService takes.
 */
using Gildfen.Engine.Injection;

namespace Gildfen.Modules.Saving;

public sealed class SaveServiceInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.BindFromChild<ISaveService>(child =>
    {
        child.Bind<IDataSaver, JsonDataSaver>();
        child.Bind<ISaveService, SaveService>().Eager();
    });
}
