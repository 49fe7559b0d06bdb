/*
 * Plays one game through a chain of windows while its save refuses every write, and checks over
 * each window that the line about it can be read. The refusal is a trigger put into the save file
 * itself, so the failure takes the real path from the writer's thread through the save's status to
 * the line. The file must exist before the trigger can be added, and the line must be up before
 * the first check.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Seams;
using Gildfen.Engine.Ui;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Boosters.Views;
using Gildfen.Game.Hud;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Saving;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;
using Microsoft.Data.Sqlite;

namespace Gildfen.Tests.Content.Hud;

/// <summary>The line that the game cannot save, on a disk that refuses every write, over each window that the player may have open.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    // Longer than a name is shown with, so that it comes shortened, with no space to break its lines at.
    private readonly string _folder = Path.Combine(
        Path.GetTempPath(), $"gildfen-{Guid.NewGuid():N}", string.Concat(Enumerable.Repeat("a-folder-with-a-long-name", 5)));

    /// <summary>
    /// The long name is a folder inside the unique one, so its parent is deleted, which takes both.
    /// The player is disposed when the test method ends, before this runs.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_folder)!, recursive: true);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_line_that_the_game_cannot_save_is_drawn_whole_over_every_window(int width, int height)
    {
        using var player = new Player(new PlayOptions { Width = width, Height = height, DataFolder = _folder });
        new PreparedSave(player.Save).PastScenario(TutorialProgress.Scenarios[^1]).EverythingBought();
        player.Start();
        // Two hours away bring up the Welcome back window, the first that the line has to show
        // over.
        player.Restart(away: TimeSpan.FromHours(2));
        Assert.True(player.IsOfferedOfflineIncome, "the Welcome back window");
        RefuseWrites();
        // The save is written on its own thread, in the device's time, which the stepped frames outrun.
        player.WaitUntil(
            () =>
            {
                // The frames alone would use up the 60 before the writer came round. At its usual
                // interval of 250 ms, one round of the writer spans about 25 of these sleeps.
                Thread.Sleep(10);
                return player.Save.Status.IsFailing;
            },
            within: 60,
            "a refused write");
        player.WaitUntil(() => player.Find<SaveNoticeView>().IsShown, within: SaveNoticePresenter.UnwrittenSeconds + 1, "the line about the save");
        ExpectReadable(player, "Welcome back");
        player.CollectOfflineIncome();

        player.Tap(player.Find<MainWindowLayout>().ButtonSettings);
        ExpectReadable(player, "the settings");
        CloseThePage(player);
        player.FindAndTap(player.FindAll<ProductionTrigger>().First(each => each.IsLive));
        ExpectReadable(player, "a machine's page");
        CloseThePage(player);
        player.FindAndTap(player.FindAll<BoosterTriggerShop>().First(each => each.IsLive));
        ExpectReadable(player, "a booster's popup");
        player.Tap(player.Shown<BoosterPopupLayout>().Single().FreeButton);
        player.Wait(0.5);
        Assert.True(player.IsAdShowing, "an ad");
        // The ad comes last, as nothing here closes it.
        ExpectReadable(player, "an ad");
    }

    private static void CloseThePage(Player player)
    {
        player.Tap(player.Shown<CloseButtonLayout>().First());
        player.Wait(1);
    }

    // Nothing that a canvas drawn after the line's own draws may reach into its box, and the folder stands in it whole.
    private void ExpectReadable(Player player, string over)
    {
        player.Wait(1);
        var notice = player.Find<SaveNoticeView>();
        var box = notice.GameObject.GetInTree<Box>().RectTransform.ScreenRect;
        player.Engine.Ui.Events.TopmostAt(box.Center);
        var canvases = player.Engine.Ui.Canvases.ToList();
        var own = notice.GameObject.FindInParents<Canvas>()!;
        // Canvases later in the list are drawn later, so only those after the line's own are
        // searched. Hidden or fully transparent graphics do not count, and the names of the rest
        // appear in the failure.
        var above = canvases.Skip(canvases.IndexOf(own) + 1).SelectMany(canvas => canvas.GameObject.FindAllInTree<Graphic>())
            .Where(each => each is { IsLive: true, Color.A: > 0 } && each.RectTransform.ScreenRect.Overlaps(box))
            .Select(each => each.GameObject.Name);
        Assert.True(notice.IsShown, $"the line over {over}");
        Assert.Empty(above);
        Assert.False(notice.Text.IsCut, $"the line cut over {over}");
        // The full folder name is longer than is shown, so the shortened form is what must appear
        // unbroken.
        Assert.Contains(FolderName.Shorten(_folder), notice.Text.PlainText, StringComparison.Ordinal);
        Assert.True(box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= player.Engine.Screen.Width && box.Max.Y <= player.Engine.Screen.Height);
    }

    private void RefuseWrites()
    {
        // Without pooling, disposing the connection closes the file, so no handle is left to
        // hinder deleting the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(_folder, "save.db")};Pooling=False");
        connection.Open();
        // The trigger is stored in the database, so it also fires for the game's own connection.
        // RAISE makes the insert fail with an SQLite error, which the writer catches as a
        // SqliteException and notes as failing.
        using var command = new SqliteCommand("CREATE TRIGGER full BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END", connection);
        command.ExecuteNonQuery();
    }
}
