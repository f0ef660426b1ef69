/*
 * Serves sample apps from a local server and shows them as a strip, a list, an older button and a
 * full screen. Define starts the server and writes the remote settings that lead the game's own
 * manager to it; Build lays out the views, with the strip hidden and the list empty. Filler then
 * completes both as the manager's data arrives, and shuts the server down at the end.
 */
using Torlinde.Content;
using Torlinde.Content.Kit;
using Torlinde.Content.Scenes;
using Torlinde.Content.Services;
using Torlinde.Workshop.Services;
using static Torlinde.Content.Kit.Widgets;

namespace Torlinde.Workshop.Scenes;

/// <summary>Every view of promoted apps, filled from a server that runs for as long as the scene does.</summary>
public static class PromotionSample
{
    public static GameDefinition Define()
    {
        var server = new LoopbackServer();
        var apps = SampleApps.ServeFrom(server);
        // The older list has the same apps in the same order, with null for the last field.
        var older = apps.Moregames.ConvertAll(app => new MoreGameInfo(app.Package, app.GameName, app.IconLink, null));
        // The first app is passed apart from the others, so there must be at least one: older[0]
        // throws on an empty list.
        var olderList = server.Serve("/older.json", Json.Write(new ConfigData(older[0], [.. older[1..]])));

        return (GameDefinition.Of("Promotion", () => Build(server, olderList)) with
        {
            Resources = TorlindeGame.Define().Resources,
        }).WithServices(() =>
        {
            // Written before the RemoteDocument below is made, which is given the same file name.
            File.WriteAllText(Machine.DataPath(ScriptedServices.RemoteFile),
                ScriptedServices.Document(apps, new GameRemote { ShowMoregameVictory = true }));
            return StandInServices.Connect() with { RemoteConfig = new RemoteDocument(ScriptedServices.RemoteFile) };
        });
    }

    private static IScenePart[] Build(LoopbackServer server, string olderList)
    {
        var page = Page("Page", Title("PROMOTION"), Column(40,
            Text("The win screen's strip", TextStyle.Caption), PromotionViews.Strip().Hidden().As(out var strip),
            Gap(10), Text("A list", TextStyle.Caption), Row(0).Sized(0, 150).As(out var list),
            Gap(10), Text("The older button", TextStyle.Caption), PromotionViews.OlderButton(olderList),
            Gap(40), MainButton("FULL SCREEN").As(out var fullScreen)));
        // A press does nothing as long as there is no manager.
        fullScreen.Clicked += () => MoregameManager.Instance?.ShowMoregameFull(null, forceFirstTime: true);
        return
        [
            PersistentRoot.Build(),
            SceneParts.FittedCanvas("Views", CanvasOrder.Screens).Holding(page)
                .Also(new Filler(server, strip, list.Box)),
        ];
    }

    /// <summary>
    /// Owns the server from here on: it is disposed of together with this component, and so with
    /// the scene that uses it.
    /// </summary>
    private sealed class Filler(LoopbackServer server, IScenePart strip, Box list) : Component
    {
        protected override void OnFirstFrame() => StartRoutine(Fill());

        protected override void OnDestroyed() => server.Dispose();

        private Routine Fill()
        {
            // Goes in two waits: the list can be filled once the apps are known, but the strip is
            // shown only when each usable app has its texture. With no usable apps TrueForAll is
            // true, and the strip appears at once.
            var manager = MoregameManager.Instance!;
            yield return Wait.Until(() => MoregameManager.IsMoregameLoaded);
            manager.LoadMoreGameItem(list);
            yield return Wait.Until(() =>
                manager._moregameCanUse.TrueForAll(app => manager.GetTextureWithMoreGameInfor(app) is not null));
            strip.SetActive(true);
        }
    }
}
