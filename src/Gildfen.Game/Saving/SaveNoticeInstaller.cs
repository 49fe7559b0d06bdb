/*
 * Binds the scene's notice view, and eagerly the presenter that takes this view in its constructor
 * and drives it.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Saving;

public sealed class SaveNoticeInstaller : Component, IInstaller
{
    public required SaveNoticeView View { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(View);
        container.Bind<SaveNoticePresenter>().WithInterfaces().Eager();
    }
}
