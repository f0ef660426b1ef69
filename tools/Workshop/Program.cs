using System.CommandLine;

var workshop = new RootCommand("The authors' side of Torlinde.")
{
};

return workshop.Parse(args).Invoke();
