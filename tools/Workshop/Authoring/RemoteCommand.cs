/*
 * Offers the `remote` command, which finds the source file, has its blocks rewritten from
 * RemoteTable and reports the outcome. Finding the file already up to date counts as success, so a
 * second run returns 0 as well.
 */
using System.CommandLine;

namespace Torlinde.Workshop.Authoring;

/// <summary>
/// `remote`: brings the remote configuration's generated code into line with <see cref="RemoteTable"/>.
/// </summary>
internal static class RemoteCommand
{
    public static Command Create()
    {
        var command = new Command("remote", "Regenerates the remote configuration's code from RemoteTable.cs.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            // Inside the try because a missing checkout throws FileNotFoundException, which is an
            // IOException and so ends in the message below.
            var file = RemoteCode.SourceFile;
            var hasChanged = FileChanger.WriteFile(file, RemoteCode.Blocks(RemoteTable.remoteRows));
            Console.WriteLine(
                $"{file}: {(hasChanged ? "rewritten" : "up to date")}, {FileChanger.CountLinesInFile(file)} lines");
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{error.Message} Nothing was changed.");
            return 1;
        }
    }
}
