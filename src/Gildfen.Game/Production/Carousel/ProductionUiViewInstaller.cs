/*
 * Sets up the carousel window: the installer binds the layout and the view model, and the context
 * layout hands the trigger that opened the window to that same model.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Production.Views;
using Gildfen.Modules.Windows;

namespace Gildfen.Game.Production.Carousel;

public sealed class ProductionUiViewInstaller : Component, IInstaller
{
    private ProductionUiViewModel? _viewModel;

    public void InstallBindings(Container container)
    {
        // Bound before the view model is resolved, since its constructor takes the layout.
        container.BindInstance(GameObject.Get<ProductionUiViewLayout>());
        container.Bind<ProductionUiViewModel>();
        _viewModel = container.Resolve<ProductionUiViewModel>();
    }

    protected override void OnDisable() => _viewModel?.WindowClosed();
}

public sealed class ProductionContextLayout : Component, IContextLayout
{
    private ProductionUiViewModel _viewModel = null!;

    [Inject]
    public void Construct(ProductionUiViewModel viewModel) => _viewModel = viewModel;

    /// <summary>
    /// The intent must be a ProductionTrigger; the cast throws on another type.
    /// </summary>
    public void SetContext(WindowContext context) => _viewModel.SetContext((ProductionTrigger)context.Intent!);
}
