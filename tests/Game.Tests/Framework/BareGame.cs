using Torlinde.Content.Scenes;
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Framework;

/// <summary>The game's services and resources, in scenes that hold nothing but an empty screen stack.</summary>
internal static class BareGame
{
    private static readonly string[] EmptyScenes = ["Home", "GamePlay", "RecordScene", "Level_1", "Level_10"];

    public static GameDefinition Define() => ScriptedServices.Game() with
    {
        Scenes =
        [
            new("SPL", () => [PersistentRoot.Build(), SceneParts.ScreenStack()]),
            .. EmptyScenes.Select(name => new SceneDefinition(name, () => [SceneParts.ScreenStack()])),
        ],
    };

    /// <summary>Starts the game and passes its first frame, which takes no time and runs nothing.</summary>
    public static TestGame Launch(Func<GameDefinition>? definition = null)
    {
        var game = TestGame.Launch(game: definition ?? Define);
        game.RunFrame();
        return game;
    }

    /// <summary>Puts a part into the active scene.</summary>
    public static T Staged<T>(this T part) where T : IScenePart
    {
        part.Object.SetParent(Stage.Root);
        return part;
    }

    public static T OnNewObject<T>(T component) where T : Component => new SceneObject(typeof(T).Name).With(component);

    /// <summary>The warnings and errors of the log.</summary>
    public static string[] Complaints(this SimulatedMachine machine) =>
        [.. machine.Log.Where(line => line.Level != LogLevel.Info).Select(line => line.Message)];
}
