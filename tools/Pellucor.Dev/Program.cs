using System.CommandLine;
using Pellucor.Dev.Icons;
using Pellucor.Dev.Sounds;

var root = new RootCommand("The developers' tools.") { SoundsCommand.Create(), IconsCommand.Create() };
return root.Parse(args).Invoke();
