/*
 * Names resources by string key, for code that has no config object at hand: FieldsModel, for one,
 * looks up its cash config with Real_Cash. The values are constants, so they are compiled into
 * whatever uses them, and a changed key needs those users rebuilt.
 */
namespace Gildfen.Game.Economy;

public static class ResourceIDs
{
    public const string Real_Cash = "resources/real_cash";
    public const string Booze = "resources/booze";
    public const string Crystals = "resources/crystals";
    public const string Grass_Bricks = "resources/grass_bricks";
    public const string Paper_Rolls = "resources/paper_rolls";
    public const string Fat_Stacks = "resources/fat_stacks";
    public const string Fake_Benjis = "resources/fake_benjis";
    public const string Consumable_Resource = "resources/consumable/1";
    public const string Credit_Card = "resources/credit_card";
    public const string Document = "resources/document";
    public const string Plastic = "resources/plastic";
    public const string Printer_Ink = "resources/printer_ink";
    public const string Paper = "resources/paper";
}
