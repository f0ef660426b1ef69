/*
 * Plays the chosen chapters one after another and leaves their pictures in a folder. Create reads
 * the folder, the names and the window size, and its action passes each chosen chapter to Walk.
 * Walk prepares a machine, defines the game and has Launcher.Script run the chapter with a new
 * Tourist.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using Torlinde.Desktop.Windowing;

namespace Torlinde.Workshop.Tour;

/// <summary>
/// `tour DIR [CHAPTERS]`: plays the <see cref="Chapters"/> in the real window and photographs what it meets.
/// </summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where to write the pictures." };
        var names = new Argument<string[]>("chapters") { Arity = ArgumentArity.ZeroOrMore };
        names.AcceptOnlyFromAmong([.. Chapters.All.Select(chapter => chapter.Name)]);
        var size = new Option<Size>("--size")
        {
            Description = "The window's size, such as 405x720.",
            DefaultValueFactory = _ => new ScriptOptions().Size,
            CustomParser = ParseSize,
        };

        var command = new Command("tour", "Plays the game and writes a PNG of every screen.") { folder, names, size };
        command.SetAction(given => Launcher.Explaining(() =>
        {
            var chosen = given.GetValue(names) ?? [];
            // Order follows Chapters.All, not the command line: "shop win" plays win first. A name
            // given twice plays once, and no names means the whole tour.
            foreach (var chapter in Chapters.All.Where(each => chosen.Length == 0 || chosen.Contains(each.Name)))
                Walk(chapter, given.GetRequiredValue(folder), given.GetValue(size));
        }));
        return command;
    }

    private static void Walk(Chapter chapter, DirectoryInfo folder, Size size)
    {
        // A machine for each chapter keeps saves and settings from reaching the next one, which
        // expects a first run.
        using var machine = new SimulatedMachine();
        chapter.Prepare?.Invoke(machine);
        Launcher.Script(
            chapter.Game(),
            host => chapter.Walk(new Tourist(host, machine, folder, chapter.Name)),
            new ScriptOptions { Machine = machine, Size = size });
    }

    /// <summary>
    /// Accepts two whole numbers from 1 to 65535 around a small x. "0x720", "405X720" and "405" add
    /// an error, which keeps the command's action from running with the default returned here.
    /// </summary>
    private static Size ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var w, var h]
            && ushort.TryParse(w, out var width) && ushort.TryParse(h, out var height) && Math.Min(width, height) > 0)
            return new Size(width, height);

        given.AddError("Give the size as WIDTHxHEIGHT, such as 405x720.");
        return default;
    }
}
