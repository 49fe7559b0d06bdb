using System.Diagnostics;
using Gildfen.Desktop;

namespace Gildfen.Tests.Desktop;

public sealed class ProgramTests
{
    [Fact]
    public void An_empty_data_folder_is_refused_in_plain_words_before_anything_opens()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(Launcher).Assembly.Location, "--data", ""]) { RedirectStandardError = true };
        using var game = Process.Start(start)!;
        var error = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal((2, "--data needs the name of a folder. See --help."), (game.ExitCode, error.Trim()));
    }

    // As a desktop that sends the output to a file on a disk that is full. Without a display, the notice of an unusable
    // folder cannot open either, and says so on the same output.
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "--data", "")]
    [InlineData(1, "--data", "/dev/null/data")]
    public void Output_that_cannot_be_written_is_dropped_and_the_exit_code_stays(int exitCode, params string[] arguments)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo("/bin/sh", ["-c", "exec \"$@\" >/dev/full 2>/dev/full", "sh", host, typeof(Launcher).Assembly.Location, .. arguments]);
        start.Environment.Remove("DISPLAY");
        using var game = Process.Start(start)!;
        game.WaitForExit();

        Assert.Equal(exitCode, game.ExitCode);
    }
}
