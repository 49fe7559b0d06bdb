/*
 * Kills a saving child process again and again and checks what each kill leaves behind. A round
 * starts EndlessSaver on the shared folder, waits for its opening line, kills it after a random
 * delay, then opens the folder here and compares the save and its last good copy with the frames
 * they claim to hold. The child resumes from the frame it finds, so frame numbers carry over
 * between rounds and must not fall.
 */
using System.Diagnostics;
using System.Globalization;
using Gildfen.Services.Storage;

namespace Gildfen.Tests.Services.Storage;

public sealed class KilledProcessTests
{
    [Fact]
    [Trait("Length", "Long")]
    public void A_process_killed_at_any_moment_leaves_a_sound_save_and_copy_of_whole_frames()
    {
        using var folder = new TempFolder();
        var random = new Random(1);
        var (frame, copiedFrame) = (0, 0);

        // Every other kill is aimed at the opening, the rest at the writing.
        for (var round = 0; round < 40 || (frame == 0 && round < 400); round++)
        {
            // Even rounds live 0 to 19 ms past the opening line, odd ones 0 to 249 ms.
            var flushed = SaveUntilKilled(folder.Path, TimeSpan.FromMilliseconds(random.Next(round % 2 == 0 ? 20 : 250)));
            using var data = DataFolder.Open(folder.Path);
            var save = data.Preferences;
            var found = save.GetInt("frame") ?? 0;
            var copied = int.Parse(save.GetLastGood("frame") ?? "0", CultureInfo.InvariantCulture);

            Assert.All(
                Enumerable.Range(0, EndlessSaver.Records),
                i => Assert.Equal(copied == 0 ? null : EndlessSaver.Text(copied), save.GetLastGood($"record/{i}")));
            Assert.True(copied <= found, $"The copy holds frame {copied}, after {found}.");
            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
            Assert.True(found >= Math.Max(frame, flushed), $"Frame {found} is saved, after {frame} and {flushed} had been.");
            // A whole frame has 40 records, its number and one marker, so 42 keys; a marker left
            // over from the frame before would make 43.
            Assert.Equal(found == 0 ? 0 : EndlessSaver.Records + 2, save.Keys.Count);
            var records = save.Keys.Except(["frame", $"only in frame {found}"]);
            Assert.All(records, key => Assert.Equal(EndlessSaver.Text(found), save.GetString(key)));
            (frame, copiedFrame) = (found, Math.Max(copiedFrame, copied));
        }

        Assert.NotEqual(0, frame);
        Assert.NotEqual(0, copiedFrame);
    }

    /// <returns>The last frame that the process said was on the disk.</returns>
    private static int SaveUntilKilled(string folder, TimeSpan life)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var command = new ProcessStartInfo(host, [typeof(EndlessSaver).Assembly.Location, folder]) { RedirectStandardOutput = true };
        using var saver = Process.Start(command)!;
        // Blocks until the child's warm-up is over, so the delay counts from its second opening.
        Assert.Equal(EndlessSaver.Opening, saver.StandardOutput.ReadLine());
        Thread.Sleep(life);
        Assert.False(saver.HasExited);
        saver.Kill();
        saver.WaitForExit();
        var flushed = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return flushed.Length == 0 ? 0 : int.Parse(flushed[^1], CultureInfo.InvariantCulture);
    }
}
