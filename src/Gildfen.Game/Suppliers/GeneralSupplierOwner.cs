using Gildfen.Modules.Windows;

namespace Gildfen.Game.Suppliers;

/// <summary>What the suppliers' windows are opened for.</summary>
public interface IGeneralSupplierOwner : IIntent
{
    GeneralSupplierModel GeneralSupplierModel { get; }
}

/// <summary>Opens the suppliers' windows when the building was not tapped.</summary>
public sealed class GeneralSupplierOwner(GeneralSupplierModel model) : IGeneralSupplierOwner
{
    public GeneralSupplierModel GeneralSupplierModel => model;
}
