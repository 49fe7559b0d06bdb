/*
 * Binds the overlay placed in the scene as a ready instance, so that the eagerly created
 * HighlightPresenter can take it through its constructor.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.Tutorial.Highlights;

public sealed class HighlightPresenterInstaller : Component, IInstaller
{
    public required HighlightView View { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(View);
        container.Bind<HighlightPresenter>().Eager();
        container.Bind<CameraPresenter>().WithInterfaces();
    }
}
