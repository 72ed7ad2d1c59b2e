using System.CommandLine;
using Pellucor.Dev.Sounds;

var root = new RootCommand("The developers' tools.") { SoundsCommand.Create() };
return root.Parse(args).Invoke();
