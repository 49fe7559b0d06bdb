
namespace Gildfen.Game.Production.Pages;

/// <summary>Shows a machine and follows its cycles.</summary>
public sealed class ProductionPagePresenter(ProductionPageView view) : IDisposable
{
    private ProductionModel? _model;

    public void SetContext(ProductionModel model)
    {
        Dispose();
        _model = model;
        view.ProcessView.SetProgress(model.Processor.TimeProcessData);
        model.ProcessorEvents.OnUpdate += view.ProcessView.Follow;
        model.ProcessorEvents.OnExitCycle += ShowEmptyBar;

        view.Header.Color = model.WorkshopModel.WorkshopConfig.Color;
        view.Description.Text = model.Config.Description;
        view.Title.Text = model.Config.Name;
        var recipe = model.Recipes.Recipes[0];
        view.ProcessView.SetSprites(recipe.From.Sprite, recipe.To.Sprite);
    }

    public void Dispose()
    {
        _model?.ProcessorEvents.OnUpdate -= view.ProcessView.Follow;
        _model?.ProcessorEvents.OnExitCycle -= ShowEmptyBar;
        _model = null;
    }

    private void ShowEmptyBar(Recipe recipe) => view.ProcessView.SetProgress(0);
}
