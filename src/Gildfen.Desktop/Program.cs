/*
 * Parses the command line, turns a parse error into one line on the error stream and exit code 2,
 * and otherwise invokes the action that passes the data folder and window size to the launcher.
 */
using System.CommandLine;
using Gildfen.Desktop;

DroppingWriter.GuardConsole();

var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var size = WindowSize.CreateOption();
var data = new Option<string>("--data")
{
    Description = "The folder for the save, the logs and the analytics files.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(appData, "Gildfen"),
};
// An empty string parses as a valid value, so it has to be turned down here.
data.Validators.Add(given =>
{
    if (given.GetValueOrDefault<string>() is "")
        given.AddError("--data needs the name of a folder.");
});
var command = new RootCommand("Gildfen: run a cheerful crook's back yard.") { data, size };
command.SetAction(given => Launcher.Play(given.GetRequiredValue(data), given.GetValue(size)));

var arguments = command.Parse(args);
if (arguments.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} See --help.");
    return 2;
}

return arguments.Invoke();
