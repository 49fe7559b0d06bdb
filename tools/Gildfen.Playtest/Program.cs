using System.CommandLine;
using Gildfen.Playtest;

return new RootCommand("Scripted players for Gildfen.") { PlayCommand.Create() }.Parse(args).Invoke();
