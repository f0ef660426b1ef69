using Torlinde.Desktop.Windowing;
using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Tour;

/// <summary>A player with a camera, for one chapter of the tour.</summary>
public sealed class Tourist(WindowHost host, SimulatedMachine machine, DirectoryInfo folder, string chapter)
    : Player(host)
{
    private int _pictures;

    public SimulatedMachine Machine => machine;

    /// <summary>Where the pictures and other souvenirs go.</summary>
    public DirectoryInfo Folder => folder;

    /// <summary>Lets what is moving settle, then writes the window as "chapter-01-name.png".</summary>
    public void Shoot(string name, double after = 0.5)
    {
        Wait(after);
        var path = Path.Combine(folder.FullName, FormattableString.Invariant($"{chapter}-{++_pictures:00}-{name}.png"));
        host.Screenshot(path);
        Console.WriteLine(path);
    }
}
