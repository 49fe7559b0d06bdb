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
}
