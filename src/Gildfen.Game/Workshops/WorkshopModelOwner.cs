using Gildfen.Modules.Windows;

namespace Gildfen.Game.Workshops;

/// <summary>What a workshop's windows are opened for.</summary>
public interface IWorkshopModelOwner : IIntent
{
    WorkshopModel WorkshopModel { get; }
}

/// <summary>Opens a workshop's windows when nothing in the world was tapped.</summary>
public sealed class WorkshopModelOwner(WorkshopModel workshopModel) : IWorkshopModelOwner
{
    public WorkshopModel WorkshopModel => workshopModel;
}
