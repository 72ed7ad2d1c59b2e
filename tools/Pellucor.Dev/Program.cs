using System.CommandLine;
using Pellucor.Dev;

var root = new RootCommand("The developers' tools.");
root.Subcommands.Add(ModelsCommand.Create());
return root.Parse(args).Invoke();
