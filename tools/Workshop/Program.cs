using System.CommandLine;
using Torlinde.Workshop;

var workshop = new RootCommand("The authors' side of Torlinde.")
{
    SongCommand.Create(),
};

return workshop.Parse(args).Invoke();
