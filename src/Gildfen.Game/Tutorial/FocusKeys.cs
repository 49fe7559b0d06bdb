namespace Gildfen.Game.Tutorial;

/// <summary>The keys that the tutorial points at, besides those of the workshops, the machines and the suppliers.</summary>
public static class FocusKeys
{
    // The buttons of a list are keyed by one of these and their place in it.
    public const string MachineTiles = "buy_production_";
    public const string MachineUpgrades = "production_upgrade_";
    public const string WorkshopUpgrades = "upgrade_";

    public const string BossCar = "boss_car";
    public const string Plantation = "field";
    public const string BuyGardenBed = "buy_garden_bed";
    public const string RawStore = "global_warehouse";
    public const string BuyWorkshop = "workshop_buy";
    public const string BuyMachine = MachineTiles + "0";
    public const string UpgradeRevenue = MachineUpgrades + "0";
    public const string Van = "FinalWarehouseTransportation";
    public const string CompanySign = "FactoryName";
    public const string Nothing = "Empty";
    public const string Phone = "main_ui_order";
    public const string AcceptDoubled = "claim_order_x2";
    public const string OrderTruck = "order_truck";
    public const string SkipOrder = "skip_order";
    public const string RepairCutter = "cut1_defect";
    public const string UpgradeBreakdowns = WorkshopUpgrades + "2";
    public const string UpgradeDecor = WorkshopUpgrades + "3";
}
