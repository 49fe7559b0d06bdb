using Gildfen.Modules.Clock;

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
        model.ProcessorEvents.OnUpdate += ShowProgress;
        model.ProcessorEvents.OnExitCycle += ShowEmptyBar;

        view.Header.Color = model.WorkshopModel.WorkshopConfig.Color;
        view.Description.Text = model.Config.Description;
        view.Title.Text = model.Config.Name;
        var recipe = model.Recipes.Recipes[0];
        view.ProcessView.SetSprites(recipe.From.Sprite, recipe.To.Sprite);
    }

    public void Dispose()
    {
        _model?.ProcessorEvents.OnUpdate -= ShowProgress;
        _model?.ProcessorEvents.OnExitCycle -= ShowEmptyBar;
        _model = null;
    }

    // The machine goes on reporting every frame after the page has closed, and the next opening starts afresh.
    private void ShowProgress(TimeTweenerData cycle)
    {
        if (view.IsLive)
            view.ProcessView.SetProgress(cycle);
    }

    private void ShowEmptyBar(Recipe recipe) => view.ProcessView.SetProgress(0);
}
