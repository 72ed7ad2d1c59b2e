using System.CommandLine;
using Pellucor.Dev.Bench;
using Pellucor.Dev.Icons;
using Pellucor.Dev.Models;
using Pellucor.Dev.Sounds;

var root = new RootCommand("The developers' tools.")
{
    SoundsCommand.Create(),
    BenchCommand.Create(),
    ModelsCommand.Create(),
    IconsCommand.Create(),
};
return root.Parse(args).Invoke();
