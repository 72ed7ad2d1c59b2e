using System.CommandLine;
using Pellucor.Dev.Bench;
using Pellucor.Dev.Icons;
using Pellucor.Dev.Sounds;

var root = new RootCommand("The developers' tools.")
{
    SoundsCommand.Create(),
    IconsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
