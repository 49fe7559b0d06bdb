using Gildfen.Engine.Seams;
using Gildfen.Engine.Ui;
using Gildfen.Game.Saving;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Gildfen.Services.Storage;
using Microsoft.Data.Sqlite;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>
/// Damages the wallet's record and then the whole save between starts, and fills the disk while playing, in a save folder
/// of its own. Each time the game goes on with what the player had, and says so.
/// </summary>
public sealed class SavePlaythrough : Playthrough
{
    private const double Earned = 728;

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
            new PreparedSave(first.Save).Cash(Earned);
            first.Start();
            first.Quit();
        }

        using (var tamper = DataFolder.Open(folder))
        {
            tamper.Preferences.SetString("player_resources", "\0garbage{");
            tamper.Preferences.Commit();
        }

        using (var second = new Player(options))
        {
            second.Start();
            ExpectTold(second, SaveNotices.DamagedRecords(second.Save.Status), "record-from-copy");
            second.Quit();
        }

        File.Delete(Path.Combine(folder, "save.db"));
        Directory.CreateDirectory(Path.Combine(folder, "save.db"));
        using var third = new Player(options);
        third.Start();
        ExpectTold(third, SaveNotices.Recovered(third.Save.Status)!, "save-from-copy");
        third.Expect(third.Save.Status.Recovery == SaveRecovery.FromCopy, "the folder in the save's place to be moved aside");
        third.Wait(SaveNoticePresenter.ShownSeconds);
        third.Expect(!third.Find<SaveNoticeView>().IsShown, "the word to go after a while");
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

    private static void ExpectTold(Player player, string notice, string shot)
    {
        ExpectToSee(player, notice);
        player.Expect(player.Cash >= Earned, $"the cash of the last good start, not {player.Cash}");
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
