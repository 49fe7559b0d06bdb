/*
 * Defines the "bench" command and runs its measurements. Run picks the parts, gives each its own
 * subfolder of one temporary directory, and gathers their figures by name, rounded to two
 * decimals. The figures go to standard output as one line of JSON and messages go to standard
 * error, so the output can be parsed. The temporary directory is deleted whether or not a part
 * fails.
 */
using System.CommandLine;
using System.Text.Json;

namespace Gildfen.Playtest.Bench;

internal static class BenchCommand
{
    private enum Part
    {
        Simulation,
        Frames,
        Startup,
    }

    public static Command Create()
    {
        var game = new Option<FileInfo>("--game")
        {
            Description = "The program whose start and memory are measured.",
            HelpName = "FILE",
            DefaultValueFactory = _ => new FileInfo(Path.Combine(AppContext.BaseDirectory, GameProcess.ProgramName)),
        }.AcceptExistingOnly();
        // Nullable, so that leaving the option out gives null and not Simulation, the enum's zero
        // value.
        var only = new Option<Part?>("--only") { Description = "Measure just this." };

        var command = new Command("bench", "Measure the fully built, busy yard. It takes a few minutes.") { game, only };
        command.SetAction(given => Run(given.GetRequiredValue(game), given.GetValue(only)));
        return command;
    }

    private static int Run(FileInfo game, Part? only)
    {
        // Without a choice each part is compared with itself, so all three stay.
        var parts = Enum.GetValues<Part>().Where(part => part == (only ?? part)).ToList();
        var lacksDisplay = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        // RemoveAll runs only without a display, and the message needs something removed: choosing
        // Simulation alone prints nothing.
        if (lacksDisplay && parts.RemoveAll(part => part != Part.Simulation) > 0)
            Console.Error.WriteLine("There is no display, so the window's figures are left out: run this on a desktop or under xvfb-run.");

        var figures = new Dictionary<string, double>();
        var folder = Directory.CreateTempSubdirectory("gildfen-bench-");
        try
        {
            foreach (var part in parts)
            {
                foreach (var (name, value) in Measure(part, game, Path.Combine(folder.FullName, part.ToString())))
                    figures[name] = Math.Round(value, 2);
            }
        }
        catch (PlayException failure)
        {
            // One failed part drops the figures already gathered, and no JSON is printed.
            Console.Error.WriteLine(failure);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
        // Having no figures counts as failure, as when only Frames is asked for without a display.
        return figures.Count > 0 ? 0 : 1;
    }

    private static (string Name, double Value)[] Measure(Part part, FileInfo game, string dataFolder) => part switch
    {
        Part.Simulation => SimulationBench.Measure(dataFolder),
        Part.Frames => FrameBench.Measure(dataFolder),
        _ => StartupBench.Measure(game, dataFolder),
    };
}
