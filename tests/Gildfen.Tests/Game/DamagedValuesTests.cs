using System.Globalization;
using Gildfen.Engine.Seams;
using Gildfen.Game.Company;
using Gildfen.Modules.Analytics.Strategies;
using Gildfen.Modules.Saving;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Services.Storage;
using Gildfen.Tests.Services.Storage;

namespace Gildfen.Tests.Game;

/// <summary>
/// Values that the game reads only now and then, or keeps as plain text, damaged in a real save: each is found at the start,
/// set aside and taken from the copy of the last good start, as any damaged record is.
/// </summary>
public sealed class DamagedValuesTests
{
    private const string Garbage = "\0\u0007<b>%$ {0} \uFFFD}]";

    private static readonly Dictionary<string, string> Sound = new()
    {
        [InputNameView.PreferencesKey] = "Acme & Sons",
        ["booster_vip/timers/cooldown"] = """{"TimeStart":{"Value":""}}""",
        ["booster_crane/timers/cooldown"] = """{"TimeStart":{"Value":""}}""",
        ["booster_coffee/timers/cooldown"] = """{"TimeStart":{"Value":""}}""",
        ["booster_coffee/timers/long-boost"] = """{"TimeStart":{"Value":""}}""",
        [ProductEvent.FirstOpenKey] = "500000000",
        ["AdvertisingId"] = "0b0e4b8e-6c43-4f2a-9b1c-6a8d0f6a2e11",
    };

    [Theory]
    [InlineData(InputNameView.PreferencesKey, "[1,2,3]")]
    [InlineData(InputNameView.PreferencesKey, Garbage)]
    [InlineData(InputNameView.PreferencesKey, "Acme\n")]
    [InlineData("booster_vip/timers/cooldown", "{\"TimeStart\":{\"Val")]
    [InlineData("booster_crane/timers/cooldown", "[1,2,3]")]
    [InlineData("booster_coffee/timers/cooldown", Garbage)]
    [InlineData("booster_coffee/timers/long-boost", "{\"TimeStart\":{\"Value\":\"noon\"}}")]
    [InlineData(ProductEvent.FirstOpenKey, "[1,2,3]")]
    [InlineData(ProductEvent.FirstOpenKey, "-5")]
    [InlineData(ProductEvent.FirstOpenKey, "{\"Val")]
    [InlineData("AdvertisingId", "0b0e4b8e-6c43")]
    [InlineData("FirstPlay", Garbage)]
    public void Is_set_aside_and_taken_from_the_last_good_start(string key, string damage)
    {
        using var folder = new TempFolder();
        using (var first = Launch(folder))
        {
            foreach (var (each, text) in Sound)
                first.Save.SetString(each, text);
            first.Start();
        }

        // The damage comes after the game closed, as the game itself takes what it writes into the copy.
        using (var data = DataFolder.Open(folder.Path))
        {
            // A booster that waits for its turn reads neither of its timers.
            if (key.Split('/') is [var booster, "timers", _])
                data.Preferences.SetString(booster, """{"CurrentStatus":1,"BoostWait":{"TimeStart":{"Value":""}}}""");
            data.Preferences.SetString(key, damage);
            data.Preferences.Commit();
        }

        using var player = Launch(folder);
        player.Start();

        Assert.Equal(damage, player.Save.GetString(JsonDataSaver.DamagedPrefix + key));
        Assert.Contains(key, player.Save.Status.RestoredRecords);
        Assert.NotEqual(damage, Text(player.Save, key));
        if (key == InputNameView.PreferencesKey)
            Assert.Equal(Sound[key], player.Find<InputNameView>().InputText.Text);
    }

    private static Player Launch(TempFolder folder) => new(new PlayOptions { DataFolder = folder.Path });

    private static string? Text(IPreferences save, string key) => save.GetString(key) ?? save.GetInt(key)?.ToString(CultureInfo.InvariantCulture);
}
