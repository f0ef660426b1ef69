/*
 * Offers the `fill` command, whose argument picks one of the Fillers. Run sets up a headless host
 * with the skin resources, lets the chosen catalogue fill itself and prints a line for each row.
 * The exit code is 0 only if no row lacks its material or icon, so a script can use the command as
 * a check.
 */
using System.CommandLine;
using Torlinde.Content.Tables;

namespace Torlinde.Workshop.Authoring;

/// <summary>
/// `fill CATALOGUE`: fills a catalogue of skins from the resources, as the game does, and lists its rows.
/// </summary>
internal static class FillCommand
{
    /// <summary>
    /// Functions rather than lists, so that a catalogue is filled only when Run calls for it, once
    /// the host is there.
    /// </summary>
    private static readonly Dictionary<string, Func<List<SkinResourceInfor>>> Fillers = new()
    {
        ["balls"] = () => Catalogues.Balls().SkinResourceInfors,
        ["steps"] = () => Catalogues.Steps().StepResourceInfors,
        ["tubes"] = () => Catalogues.Tubes().TubeResourceInfors,
    };

    public static Command Create()
    {
        // Other words are refused while parsing, so the lookup in Run always finds its key.
        var catalogue = new Argument<string>("catalogue").AcceptOnlyFromAmong([.. Fillers.Keys]);
        var command = new Command("fill", "Fills a catalogue of skins from the art, and fails if any is missing.")
        {
            catalogue,
        };
        command.SetAction(given => Run(given.GetRequiredValue(catalogue)));
        return command;
    }

    private static int Run(string catalogue)
    {
        const string Missing = "MISSING";
        using var host = new HeadlessHost(
            GameDefinition.Of("Fill", () => []) with { Resources = new ResourceCatalog().AddSkins() });
        var rows = Fillers[catalogue]();
        foreach (var row in rows)
            Console.WriteLine($"{row.Id,2}  {row.Material?.Name ?? Missing,-12}  {row.Icon?.Name ?? Missing}");
        return rows.TrueForAll(row => row is { Material: not null, Icon: not null }) ? 0 : 1;
    }
}
