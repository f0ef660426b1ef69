using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests;

// The outside services of the present launch, for a test to trouble and to read.
public sealed partial class TestGame
{
    public ScriptedMediation Adverts => (ScriptedMediation)ServicePorts.Current.Mediation;

    public ScriptedNetwork DirectNetwork => (ScriptedNetwork)ServicePorts.Current.DirectNetwork;

    /// <inheritdoc cref="RecordedEvents.Lines"/>
    public List<string> Events => ((RecordedEvents)ServicePorts.Current.Analytics).Lines;
}
