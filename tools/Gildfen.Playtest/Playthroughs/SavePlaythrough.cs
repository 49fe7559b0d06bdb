using Gildfen.Engine.Seams;
using Gildfen.Engine.Ui;
using Gildfen.Game.Company;
using Gildfen.Game.Saving;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Workshops.Views;
using Gildfen.Playtest.Campaign;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Services.Storage;
using Microsoft.Data.Sqlite;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>
/// Damages the wallet's record, empties and deletes records and the company's name, and then damages the whole save between
/// starts, and fills the disk while playing, in a save folder of its own. Each time the game goes on with what the player
/// had, and says so; a record damaged after minutes of play comes back as it stood seconds before, not at the start.
/// </summary>
public sealed class SavePlaythrough : Playthrough
{
    private const double Earned = 728;
    private const string CompanyName = "Honest Ltd";
    private const string Wallet = "player_resources";

    public override string Name => "save";

    protected override void Play(Player player)
    {
        var folder = Directory.CreateTempSubdirectory("gildfen-save-").FullName;
        try
        {
            PlayIn(folder, player.Options with { DataFolder = folder });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void PlayIn(string folder, PlayOptions options)
    {
        using (var newcomer = new Player(options) { SkipsTutorial = false })
        {
            newcomer.Start();
            newcomer.Expect(!newcomer.Find<SaveNoticeView>().IsShown, "no word about the save after a good start");
            FillTheDiskWhilePlaying(newcomer, folder);
        }

        using (var first = new Player(options))
        {
            new PreparedSave(first.Save).Cash(Earned).Workshop("Print");
            first.Save.SetString(InputNameView.PreferencesKey, CompanyName);
            first.Start();
            first.Quit();
        }

        Tamper(folder, save => save.SetString(Wallet, "\0garbage{"));
        string printRoom;
        using (var second = new Player(options))
        {
            second.Start();
            ExpectTold(second, SaveNotices.DamagedRecords(second.Save), "record-from-copy");
            printRoom = second.Find<WorkshopBlockTrigger>(each => each.WorkshopConfiguration.AssetName == "Print").WorkshopConfiguration.Key;
            second.Quit();
        }

        EmptyAndDelete(folder, options, printRoom);
        var cash = PlayPastTheCopy(folder, options);

        File.Delete(Path.Combine(folder, "save.db"));
        Directory.CreateDirectory(Path.Combine(folder, "save.db"));
        using var last = new Player(options);
        last.Start();
        ExpectTold(last, SaveNotices.Recovered(last.Save)!, "save-from-copy", cash);
        last.Expect(last.Save.Status.Recovery == SaveRecovery.FromCopy, "the folder in the save's place to be moved aside");
        last.Wait(SaveNoticePresenter.ShownSeconds);
        last.Expect(!last.Find<SaveNoticeView>().IsShown, "the word to go after a while");
    }

    // A record and a name that hold nothing, and a record that is gone, are as damaged as a garbled one.
    private static void EmptyAndDelete(string folder, PlayOptions options, string printRoom)
    {
        Tamper(folder, save =>
        {
            save.Delete(Wallet);
            save.SetString(printRoom, "{}");
            save.SetString(InputNameView.PreferencesKey, "");
        });

        using var player = new Player(options);
        player.Start();
        ExpectTold(player, SaveNotices.DamagedRecords(player.Save), "emptied-records-from-copy");
        player.ExpectEqual(
            string.Join(", ", new[] { Wallet, printRoom, InputNameView.PreferencesKey }.Order()),
            string.Join(", ", player.Save.Status.RestoredRecords.Order()));
        player.Expect(new Catalogue(player).Print.Itself.IsOwned, "the print room to stay bought");
        player.ExpectEqual(CompanyName, player.Find<InputNameView>().InputText.Text);
        player.Quit();
    }

    // What was bought after the start and the cash that was left come back together when the wallet is damaged later.
    private static double PlayPastTheCopy(string folder, PlayOptions options)
    {
        double cash;
        using (var player = new Player(options))
        {
            player.Start();
            var quality = new Catalogue(player).Print.Quality;
            player.FindAndTap(quality.Shop);
            player.Wait(0.3);
            player.FindAndTap(quality.Button);
            player.ExpectEqual(1, quality.Level());
            while (player.Shown<CloseButtonLayout>().FirstOrDefault(player.CanTap) is { } close)
                player.Tap(close);
            player.Wait(SaveNoticePresenter.CopySeconds + 1);
            cash = player.Cash;
            player.Expect(cash < Earned, $"the upgrade to be paid for, with {cash} left");
            player.Quit();
        }

        Tamper(folder, save => save.SetString(Wallet, "{\"Slots\":[{\"warehouseItemDataData\":{\"Val"));
        using var again = new Player(options);
        again.Start();
        ExpectToSee(again, SaveNotices.DamagedRecords(again.Save));
        again.Expect(Math.Abs(again.Cash - cash) < 0.05, $"the cash of a moment ago, {cash}, not {again.Cash}");
        again.ExpectEqual(1, new Catalogue(again).Print.Quality.Level());
        again.Shot("record-from-recent-copy");
        return again.Cash;
    }

    private static void Tamper(string folder, Action<IPreferences> damage)
    {
        using var tamper = DataFolder.Open(folder);
        damage(tamper.Preferences);
        tamper.Preferences.Commit();
    }

    // In the tutorial's first lesson, when the HUD is not shown yet.
    private static void FillTheDiskWhilePlaying(Player player, string folder)
    {
        FillTheDisk(folder, isFull: true);
        WaitForTheWriter(player, isFailing: true);
        player.Wait(SaveNoticePresenter.UnwrittenSeconds / 2);
        player.Expect(!player.Find<SaveNoticeView>().IsShown, "no word while a write is only a little late");
        player.Wait(SaveNoticePresenter.UnwrittenSeconds);
        ExpectToSee(player, SaveNotices.CannotSave(folder));
        player.Shot("cannot-save");

        FillTheDisk(folder, isFull: false);
        WaitForTheWriter(player, isFailing: false);
        player.Step();
        ExpectToSee(player, SaveNotices.SavingAgain);
        player.Shot("saving-again");
    }

    private static void ExpectTold(Player player, string notice, string shot, double cash = Earned)
    {
        ExpectToSee(player, notice);
        player.Expect(player.Cash >= cash, $"the cash of the copy, {cash}, not {player.Cash}");
        player.Shot(shot);
    }

    // Faded out along with the HUD, a line would be on the screen and yet unseen.
    private static void ExpectToSee(Player player, string notice)
    {
        var alpha = 1f;
        for (var each = player.Find<SaveNoticeView>().Transform; each is not null; each = each.Parent)
            alpha *= each.GameObject.Find<CanvasGroup>()?.Alpha ?? 1;
        player.Expect(player.Sees(notice) && alpha == 1, $"the player to be told: {notice}");
    }

    // The save is written on its own thread, in the device's time, which the stepped frames outrun.
    private static void WaitForTheWriter(Player player, bool isFailing) => player.WaitUntil(
        () =>
        {
            Thread.Sleep(10);
            return player.Save.Status.IsFailing == isFailing;
        },
        within: 60);

    // A refusal of every write is what a full disk looks like to the game.
    private static void FillTheDisk(string folder, bool isFull)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "save.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(
            isFull
                ? "CREATE TRIGGER full BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END"
                : "DROP TRIGGER full",
            connection);
        command.ExecuteNonQuery();
    }
}
