/*
 * Parses the command-line arguments, runs the chosen command and returns its exit code.
 */
using System.CommandLine;
using Gildfen.Playtest;
using Gildfen.Playtest.Bench;

return new RootCommand("Scripted players for Gildfen.") { PlayCommand.Create(), BenchCommand.Create() }.Parse(args).Invoke();
