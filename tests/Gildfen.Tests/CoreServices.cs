using Gildfen.Modules.Clock;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Routines;
using Gildfen.Modules.Saving;
using Gildfen.Modules.Storage;

namespace Gildfen.Tests;

/// <summary>Gives a bare engine the services that the start-up would.</summary>
public static class CoreServices
{
    /// <summary>The record storage over the engine's preferences, and the creator.</summary>
    public static IDataStorageService InstallStorage(this TestEngine test)
    {
        test.Container.Bind<ICreator, CreatorInDiContainer>();
        test.Container.Install<SaveServiceInstaller>();
        test.Container.Install<SaverServiceInstaller>();
        test.Container.Install<DataStorageServiceInstaller>();
        return test.Container.Resolve<IDataStorageService>();
    }

    /// <summary>The game clock and the routine runner. It needs the storage.</summary>
    public static TimeTweenerFactory InstallClock(this TestEngine test)
    {
        test.Container.Install<CorotineInstaller>();
        return new TimeServiceInstaller().Bind(test.Container);
    }
}
