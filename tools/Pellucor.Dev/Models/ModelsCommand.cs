/*
 * Checks the model name, if one is given, and hands the catalogue's models and previews to
 * ContactSheet, which writes the sheets and returns their paths for printing. All the work sits in
 * the action that Create attaches to the command.
 */
using System.CommandLine;
using Pellucor.Content.Models;
using Pellucor.Desktop.Sheets;

namespace Pellucor.Dev.Models;

/// <summary><c>models DIR [--only NAME] [--bounds]</c>: contact sheets of every model, lit and thermal, or close-ups of one.</summary>
internal static class ModelsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "folder for the sheets" };
        var only = new Option<string?>("--only") { Description = "close-ups of this one model" };
        var gameLook = new Option<bool>("--game-look")
        {
            Description = "also draw each shelf with the game's renderer",
        };
        var bounds = new Option<bool>("--bounds")
        {
            Description = "show the bounds of every part's mesh as a red wire box",
        };
        var command = new Command("models", "contact sheets of every model, lit and thermal, labelled");
        command.Arguments.Add(folder);
        command.Options.Add(only);
        command.Options.Add(gameLook);
        command.Options.Add(bounds);
        command.SetAction(result =>
        {
            var name = result.GetValue(only);
            // A name may belong to a model or to a preview, so both are searched before anything
            // is written; an unknown one ends with code 1. Without --only the name is null and the
            // check is skipped.
            if (
                name is not null
                && ModelCatalogue.Find(name) is null
                && !ModelCatalogue.Previews.Any(p => p.Name == name)
            )
            {
                Console.Error.WriteLine($"There is no model named '{name}'.");
                return 1;
            }
            // The full list is passed even when one model is asked for; the name goes along with
            // it to pick the close-ups.
            foreach (
                var path in ContactSheet.Write(
                    result.GetValue(folder)!,
                    [.. ModelCatalogue.All, .. ModelCatalogue.Previews],
                    name,
                    result.GetValue(gameLook),
                    result.GetValue(bounds)
                )
            )
                Console.WriteLine(path);
            return 0;
        });
        return command;
    }
}
