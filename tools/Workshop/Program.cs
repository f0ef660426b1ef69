using System.CommandLine;
using Torlinde.Workshop;
using Torlinde.Workshop.Authoring;
using Torlinde.Workshop.Bench;
using Torlinde.Workshop.Scenes;
using Torlinde.Workshop.Soak;
using Torlinde.Workshop.Tour;

var workshop = new RootCommand("The authors' side of Torlinde.")
{
    SceneCommand.Create(),
    TourCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    SongCommand.Create(),
    OnsetsCommand.Create(),
    FillCommand.Create(),
    RemoteCommand.Create(),
};

// The window ends itself on a signal, so that the game can save first.
return workshop.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
