using System.CommandLine;
using Torlinde.Desktop.Windowing;

namespace Torlinde.Workshop.Scenes;

/// <summary>`scene [NAME]`: opens one of the <see cref="SampleScenes"/> as an editor would, or lists them.</summary>
internal static class SceneCommand
{
    public static Command Create()
    {
        var name = new Argument<string?>("name")
        {
            Description = "The scene to open.",
            HelpName = "name",
            Arity = ArgumentArity.ZeroOrOne,
        };
        name.AcceptOnlyFromAmong([.. SampleScenes.All.Select(scene => scene.Name)]);
        var shot =
            new Option<FileInfo?>("--shot") { Description = "Writes a PNG of the scene instead of staying open." };
        var after = new Option<double>("--after")
        {
            Description = "The seconds that the scene runs before the shot.",
            DefaultValueFactory = _ => 2,
        };
        var press =
            new Option<Key>("--press") { Description = "A key to press at the start of the run before a shot." };

        var command =
            new Command("scene", "Opens a sample scene; without a name, lists them.") { name, shot, after, press };
        command.SetAction(given =>
            SampleScenes.All.FirstOrDefault(scene => scene.Name == given.GetValue(name)) is { } scene
                ? Open(scene, given.GetValue(shot), given.GetValue(after), given.GetValue(press))
                : List());
        return command;
    }

    private static int List()
    {
        var width = SampleScenes.All.Max(scene => scene.Name.Length);
        foreach (var scene in SampleScenes.All)
            Console.WriteLine($"{scene.Name.PadRight(width)}  {scene.Description}");
        return 0;
    }

    private static int Open(SampleScene scene, FileInfo? shot, double after, Key press)
    {
        // Its folders are temporary, so that no sample can touch a player's saves.
        using var machine = new SimulatedMachine();
        machine.Ports = machine.Ports with { IsEditor = true };
        if (shot is null)
            return Launcher.Play(scene.Define, machine.Ports.Folders, isEditor: true);

        // On the real clock, so that what a scene fetches or works out in the background is in the picture.
        var options = new ScriptOptions { Machine = machine, InTrueTime = true };
        return Launcher.Explaining(() => Launcher.Script(scene.Define(), Shoot, options));

        void Shoot(WindowHost host)
        {
            var pilot = new Pilot(host);
            pilot.RunFrame();
            pilot.Press(press);
            pilot.Wait(after);
            host.Screenshot(shot.FullName);
        }
    }
}
