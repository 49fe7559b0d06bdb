using System.Globalization;
using System.Text.RegularExpressions;
using Gildfen.Engine.Seams;
using Gildfen.Game.Boosters.Models;
using Gildfen.Modules.Saving;
using Gildfen.Playtest;
using Gildfen.Playtest.Mischief;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Playthroughs;

/// <summary>Damages each record of a late save in turn. One subclass for each kind of damage, so that they run side by side.</summary>
[Trait("Length", "Long")]
public abstract class DamagedSaveTests(Func<string, string> damage)
{
    private static readonly Lazy<(MemoryPreferences Records, DateTimeOffset QuitAt)> Late = new(PlayALongGame);

    [Fact]
    public void The_game_can_be_played_on_and_no_other_record_suffers()
    {
        using var undamaged = Resume(_ => { });
        var expected = Contents(undamaged.Save);
        var findings = new List<string>();
        foreach (var (key, text) in Texts(Late.Value.Records))
        {
            try
            {
                using var player = Resume(save => save.SetString(key, damage(text)));
                var actual = Contents(player.Save);
                findings.AddRange(expected.Keys.Union(actual.Keys)
                    .Where(other => other != key && other != JsonDataSaver.DamagedPrefix + key && !MayFollow(key, other))
                    .Where(other => actual.GetValueOrDefault(other) != expected.GetValueOrDefault(other))
                    .Select(other => $"{key} changed {other}: {expected.GetValueOrDefault(other)} to {actual.GetValueOrDefault(other)}"));
                new Aftermath(player).ExpectToPlayOn();
            }
            catch (PlayException failure)
            {
                findings.Add($"{key}: {failure.Message} {failure.InnerException}");
            }
        }

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>The other record is worked out from the damaged one.</summary>
    private static bool MayFollow(string damaged, string other) => (damaged, other) switch
    {
        ("FirstPlay", "TimeData") => true,

        // A lawn that has lost its levels gets its first field again, which grows at once and pays; the CCTV's doubling and the
        // coffee's speed are parameters.
        ("fields", "player_resources" or "fields/rows") or ("cctv" or "booster_coffee", "GlobalParameters") => true,

        // Rows that have lost when they were mown stand grown, so the mowers set out anew and pay when they finish.
        ("fields/rows", "player_resources") => true,

        // A running boost's record repeats when its timer started.
        ("booster_coffee/timers/long-boost", "booster_coffee") => true,

        // A crane on offer at the start draws its offer anew, for the raw store's open slots and from their capacities: those
        // follow the raw store's shelves and the rooms, beds and lawn that open its slots.
        (_, CraneOffer) => damaged == "booster_crane" || damaged == "warehouse_global_input/upgrades" || damaged == "plantation"
            || damaged == "fields" || damaged.StartsWith("workshop_", StringComparison.Ordinal),

        // A machine whose store has lost its goods is fed from the raw store at once, and quests count the raw store's stock.
        _ when other.StartsWith("quest-tracker/", StringComparison.Ordinal) =>
            damaged == "AchievementsContainer" || other.Contains(Owner(damaged))
            || (IsMachines(damaged) && other.Contains("/warehouse_global_input/", StringComparison.Ordinal)),

        // A machine sets to work at launch, and hands on what it has made.
        _ when IsMachines(damaged) && Owner(damaged).Split('_') is [_, var room, var number] =>
            other == $"warehouse_{room}_{number}" || other == $"warehouse_{room}_pallet",
        _ when Owner(damaged).Split('_') is ["warehouse", var room, "pallet"]
            && (other == $"warehouse_{room}_1" || other == $"warehouse_{room}_2") => true,

        // The vans take the pallets in turn, so one pallet's goods decide when the others, and their machines' output, are collected.
        _ when Owner(damaged).EndsWith("_pallet", StringComparison.Ordinal)
            && other.Split('_') is ["warehouse", _, "1" or "2" or "pallet"] => true,
        _ => other == damaged + "/timers/cooldown" || other == Owner(damaged),
    };

    private const string CraneOffer = "booster_crane" + CraneBoosterModel.RewardPostfix;

    private static bool IsMachines(string key) => Owner(key).Split('_') is ["production" or "warehouse", _, "1" or "2"];

    private static string Owner(string key) => Regex.Replace(key.TrimStart('/'), "_(Reserved|OnBoard)$", "");

    /// <summary>Every record's text; but of a warehouse only the goods, whether or not a carrier has reserved them yet.</summary>
    private static Dictionary<string, string> Contents(IPreferences save)
    {
        var texts = Texts(save);
        return texts.Where(each => !each.Key.StartsWith("/warehouse_", StringComparison.Ordinal)).ToDictionary(
            each => each.Key,
            each => texts.TryGetValue($"/{each.Key}_Reserved", out var reserved)
                ? string.Join(' ', Amounts(each.Value).Zip(Amounts(reserved), (stock, promised) => stock + promised))
                : each.Value);

        static IEnumerable<double> Amounts(string text) =>
            Regex.Matches(text, "\"Value\":([^,]+),").Select(match => double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    private static Player Resume(Action<IPreferences> tamper)
    {
        var (records, quitAt) = Late.Value;
        var player = new Player(new PlayOptions()) { SkipsTutorial = false };
        foreach (var key in records.Keys)
            records.CopyTo((MemoryPreferences)player.Save, key);
        tamper(player.Save);
        player.Clock.UtcNow = quitAt;
        player.Launch();
        player.WaitUntil(() => player.IsLoaded, within: 10);
        return player;
    }

    private static Dictionary<string, string> Texts(IPreferences save) =>
        ((MemoryPreferences)save).Keys.ToDictionary(key => key, key => save.GetString(key) ?? $"{save.GetInt(key)}");

    private static (MemoryPreferences, DateTimeOffset) PlayALongGame()
    {
        using var player = new Player(new PlayOptions()) { SkipsTutorial = false };
        player.Start();
        new Aftermath(player).ExpectToPlayOn();
        player.Quit();
        new PreparedSave(player.Save).EverythingBought().Suppliers(orderSize: 5).Cash(1e9);
        player.Start();
        var monkey = new Monkey(player, new Random(1));
        while (player.PlayedSeconds < 20 * 60)
            monkey.Fiddle();
        new Aftermath(player).ExpectToPlayOn();
        player.Quit();

        var records = (MemoryPreferences)player.Save;
        string[] kinds = ["booster_", CraneOffer, "cctv", "fields", "supplier/", "quest/",
            "quest-tracker/", "scenario/", "GlobalParameters", "CompanyName", "TimeData"];
        Assert.All(kinds, kind => Assert.Contains(records.Keys, key => key.StartsWith(kind, StringComparison.Ordinal)));
        return (records, player.Clock.UtcNow);
    }
}

public sealed class GarbageRecordTests() : DamagedSaveTests(_ => "\0\u0007<b>%$ {0} \uFFFD}]");

public sealed class NullRecordTests() : DamagedSaveTests(_ => "null");

public sealed class ArrayRecordTests() : DamagedSaveTests(_ => "[1,{},null]");

public sealed class EmptyRecordTests() : DamagedSaveTests(_ => "{}");

public sealed class CutOffRecordTests() : DamagedSaveTests(text => text[..(text.Length / 2)]);
