/*
 * Gathers the developer commands under one root command and returns the chosen one's exit code.
 */
using System.CommandLine;
using Fernhollow.Playtest.Bench;
using Fernhollow.Playtest.DeadEnds;
using Fernhollow.Playtest.Gallery;

var tools = new RootCommand("Fernhollow's tools for developers.") { GalleryCommand.Create(), BenchCommand.Create(), DeadEndsCommand.Create(), BareWindow.Create() };
return tools.Parse(args).Invoke();
