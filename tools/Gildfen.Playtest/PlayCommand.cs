/*
 * Defines the "play" command and runs the chosen playthrough with the given options. Whether the
 * run passes or throws, it prints one JSON line of results to standard output, while errors go to
 * standard error so that they don't mix. The exit code is 0 for a pass and 1 otherwise.
 */
using System.CommandLine;
using System.Text.Json;
using Gildfen.Desktop;
using Gildfen.Services.Storage;

namespace Gildfen.Playtest;

internal static class PlayCommand
{
    public static Command Create()
    {
        // Names must be unique, or ToDictionary throws. The argument accepts only these keys, so
        // the lookup in the action finds its playthrough.
        var playthroughs = Playthrough.All.ToDictionary(each => each.Name);
        var name = new Argument<string>("name").AcceptOnlyFromAmong([.. playthroughs.Keys]);
        var seed = new Option<int>("--seed") { Description = "Decides every chance in the run.", DefaultValueFactory = _ => 1 };
        var data = new Option<string>("--data") { Description = "Keep the real save and logs in this folder.", HelpName = "DIR" };
        var size = WindowSize.CreateOption();
        var shots = new Option<string>("--shots") { Description = "Write screenshots to this folder.", HelpName = "DIR" };

        var command = new Command("play", "Play one playthrough.") { name, seed, data, size, shots };
        command.SetAction(given => Play(playthroughs[given.GetRequiredValue(name)], new PlayOptions
        {
            Seed = given.GetValue(seed),
            Width = given.GetValue(size).Width,
            Height = given.GetValue(size).Height,
            DataFolder = given.GetValue(data),
            ShotsFolder = given.GetValue(shots),
        }));
        return command;
    }

    private static int Play(Playthrough playthrough, PlayOptions options)
    {
        // Starts as not passed, so a run that throws still reports its name and seed.
        var line = new Dictionary<string, object> { ["playthrough"] = playthrough.Name, ["seed"] = options.Seed, ["passed"] = false };
        try
        {
            var figures = playthrough.Run(options);
            foreach (var (figure, value) in figures)
                line[figure] = value;
            foreach (var (flag, value) in figures.Flags)
                line[flag] = value;
            // Set last, once the run and the copying of its figures have gone through.
            line["passed"] = true;
        }
        catch (Exception exception)
        {
            // A data folder problem shows its message alone; anything else is printed whole, with
            // its stack trace.
            Console.Error.WriteLine(exception is DataFolderException ? exception.Message : exception);
        }

        Console.WriteLine(JsonSerializer.Serialize(line));
        return line["passed"] is true ? 0 : 1;
    }
}
