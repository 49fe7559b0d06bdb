namespace Gildfen.Game.Plantation;

/// <summary>Shows a harvest on its way to the warehouse.</summary>
public interface IHarvestPresenter
{
    /// <param name="onUpdate">To be called as each item lands.</param>
    /// <param name="onComplete">To be called after the last one, or at once when there is none.</param>
    void CreateResourceTeleport(int count, Action onUpdate, Action onComplete);
}

/// <summary>Lets the yard's scene, which loads later, hand its presenter to the plantation.</summary>
public sealed class PlantationPresenterLinker(PlantationService service)
{
    public void SetPresenter(IHarvestPresenter presenter) => service.Presenter = presenter;
}
