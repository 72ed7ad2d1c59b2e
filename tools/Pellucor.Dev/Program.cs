/*
 * Gathers the tools' subcommands under one root command, parses the arguments against it and
 * returns the invoked command's result as the process exit code.
 */
using System.CommandLine;
using Pellucor.Dev.Bench;
using Pellucor.Dev.Census;
using Pellucor.Dev.Icons;
using Pellucor.Dev.Landscapes;
using Pellucor.Dev.Models;
using Pellucor.Dev.Soak;
using Pellucor.Dev.Sounds;
using Pellucor.Dev.Tour;

var root = new RootCommand("The developers' tools.")
{
    SoundsCommand.Create(),
    BenchCommand.Create(),
    ModelsCommand.Create(),
    IconsCommand.Create(),
    TourCommand.Create(),
    LandscapesCommand.Create(),
    SoakCommand.Create(),
    CensusCommand.Create(),
};
return root.Parse(args).Invoke();
