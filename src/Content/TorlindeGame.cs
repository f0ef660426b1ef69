/*
 * Assembles the game's definition from four scenes and one resource catalog. The catalog is built
 * by a chain of extension methods, each adding its own kind of resource and handing a catalog on
 * to the next.
 */
using Torlinde.Content.Levels;
using Torlinde.Content.Scenes;
using Torlinde.Content.Services;
using Torlinde.Content.Tables;

namespace Torlinde.Content;

/// <summary>The whole game, put together for a host to run.</summary>
public static class TorlindeGame
{
    public static GameDefinition Define() =>
        new([StartScene.Define(), HomeScene.Define(), GamePlayScene.Define(), RecordScene.Define()])
        {
            Resources = new ResourceCatalog()
                .AddScreens()
                .AddPooled()
                .AddLevels()
                .AddWheel()
                .AddAudio()
                .AddServices()
                .AddSkins(),
            CompiledAhead = [typeof(GameLoop).Assembly, typeof(GameData).Assembly, typeof(TorlindeGame).Assembly],
        };
}
