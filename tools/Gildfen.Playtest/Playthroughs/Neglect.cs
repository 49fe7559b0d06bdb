using System.Text.Json.Nodes;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>Breakdowns are rare, so a yard that must show one soon has rooms that break as a neglected one's would.</summary>
internal static class Neglect
{
    private const double PercentEachCycle = 4;

    public static void MakeRoomsBreakOften(Player player) =>
        player.EditConfig = (path, text) => path.StartsWith("Configs/Workshops/", StringComparison.Ordinal) ? Neglected(text) : text;

    private static string Neglected(string room)
    {
        var json = JsonNode.Parse(room)!;
        json["defectUpgrade"]!["value"]!["cost"]!["startValue"] = PercentEachCycle;
        return json.ToJsonString();
    }
}
