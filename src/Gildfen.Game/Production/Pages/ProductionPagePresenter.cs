
/*
 * Fills the page's view from a machine's model and moves the bar with the machine's cycle events.
 * SetContext starts with Dispose, so a second machine replaces the first, and Dispose must undo
 * each subscription made there.
 */
namespace Gildfen.Game.Production.Pages;

/// <summary>Shows a machine and follows its cycles.</summary>
public sealed class ProductionPagePresenter(ProductionPageView view) : IDisposable
{
    private ProductionModel? _model;

    public void SetContext(ProductionModel model)
    {
        Dispose();
        _model = model;
        // Takes over a cycle already under way; with none the data is null and the bar starts
        // empty.
        view.ProcessView.SetProgress(model.Processor.TimeProcessData);
        model.ProcessorEvents.OnUpdate += view.ProcessView.Follow;
        model.ProcessorEvents.OnExitCycle += ShowEmptyBar;

        view.Header.Color = model.WorkshopModel.WorkshopConfig.Color;
        view.Description.Text = model.Config.Description;
        view.Title.Text = model.Config.Name;
        // The sprites and the standstill reasons follow the first recipe alone, so the list must
        // not be empty.
        var recipe = model.Recipes.Recipes[0];
        view.ProcessView.SetSprites(recipe.From.Sprite, recipe.To.Sprite);

        // The order of the calls ranks the notices: breakdown, no room, missing input, then
        // missing consumable.
        var standstill = view.ProcessView.Standstill = new Standstill(model.Processor, model.DefectController, model.WarehouseModel)
            .NeedsRoomFor(recipe.To)
            .Needs(recipe.From, recipe.NumFromResource);
        if (recipe.HasConsumable)
            standstill.Needs(recipe.Consumable.Config, recipe.Consumable.Value);
    }

    public void Dispose()
    {
        _model?.ProcessorEvents.OnUpdate -= view.ProcessView.Follow;
        _model?.ProcessorEvents.OnExitCycle -= ShowEmptyBar;
        _model = null;
    }

    private void ShowEmptyBar(Recipe recipe) => view.ProcessView.SetProgress(0);
}
