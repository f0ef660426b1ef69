/*
 * Lists the game's screens and registers them in a resource catalog. Each entry ties a name to a
 * layer and a builder. From the same entries AddScreens makes a template for each screen and one
 * CanvasPrefTable, which gives the layer and the template's path for each name.
 */
using Torlinde.Content.Screens;
using Torlinde.Content.Screens.Play;
using Torlinde.Content.Screens.Recording;
using Torlinde.Content.Screens.Results;
using Torlinde.Content.Screens.Shop;
using Torlinde.Content.Screens.Start;
using Torlinde.Content.Screens.Wheel;

namespace Torlinde.Content.Tables;

/// <summary>Every screen that can be pushed, with its layer and the function that builds it.</summary>
public static class ScreenTable
{
    /// <summary>
    /// Both registrations are made from this list, so a new screen needs just one row. A name must
    /// not occur twice, since the path is made from it and two rows would claim the same one.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new(eUIName.LoadingPopup, eUIType.Menu, LoadingScreen.Build),

        // Home, songs and settings
        new(eUIName.HomeMenu, eUIType.Menu, HomeScreen.Build),
        new(eUIName.SelectSongPopup, eUIType.Popup, SongListScreen.Build),
        new(eUIName.SelectMusicCategoryPopup, eUIType.Popup, CategoryScreen.Build),
        new(eUIName.SelectSongFirstPlay, eUIType.Popup, FirstSongScreen.Build),
        new(eUIName.SettingPopup, eUIType.Popup, SettingsScreen.Build),

        // Play
        new(eUIName.GamePlayMenu, eUIType.Menu, PlayHud.Build),
        new(eUIName.DemoGamePlay, eUIType.Menu, DemoScreen.Build),
        new(eUIName.DemoGamePlay2, eUIType.Menu, ChallengeScreen.Build),
        new(eUIName.TutorialPopup, eUIType.Popup, TutorialScreens.Page),

        // Rewards
        new(eUIName.WinPopup, eUIType.Popup, WinScreen.Build),
        new(eUIName.GiftEndLevelPopup, eUIType.Popup, WinScreen.Gift),
        new(eUIName.RevivePopup, eUIType.Popup, ReviveScreen.Build),
        new(eUIName.LosePopup, eUIType.Popup, LoseScreen.Build),
        new(eUIName.SkinPopup, eUIType.Menu, ShopScreen.Build),
        new(eUIName.SpinPopup, eUIType.Popup, WheelScreen.Build),

        // Recording
        new(eUIName.NotificationRecordPopup, eUIType.Popup, FormatDialog.Build),
        new(eUIName.CountDownPopup, eUIType.Menu, CountdownScreen.Build),
        new(eUIName.RecordSavePopup, eUIType.Popup, RecordNotices.Saved),
        new(eUIName.NotiRecordPopup, eUIType.Popup, RecordNotices.TooFewStars),
    ];

    public static ResourceCatalog AddScreens(this ResourceCatalog catalog)
    {
        // BuildOnLayer is handed over as a delegate, not called, so that a screen can be built
        // when its template is used.
        foreach (var entry in Entries)
            catalog.AddTemplate(entry.Path, entry.BuildOnLayer);
        return catalog.Add(CanvasPrefTable.Path, () => new CanvasPrefTable(
            [.. Entries.Select(entry => new UISerializer($"{entry.Name}", new SettingUI(entry.Layer, entry.Path)))]));
    }

    private sealed record Entry(eUIName Name, eUIType Layer, Func<BaseUI> Build)
    {
        /// <summary>
        /// The template and the table's row both read this, which keeps them in agreement: WinPopup
        /// gives UI/WinPopup in both.
        /// </summary>
        public string Path => $"UI/{Name}";

        public BaseUI BuildOnLayer()
        {
            // The layer is set after building, so the row's layer replaces any that the builder
            // chose.
            var screen = Build();
            screen.uiType = Layer;
            return screen;
        }
    }
}
