using System.Text.Json;

namespace Torlinde.Services;

/// <summary>
/// Promotes the apps that the remote configuration lists: downloads their images, and shows the featured one
/// full-screen once a run, though never in the game's first.
/// </summary>
public sealed class MoregameManager : Component
{
    public const string RemoteKey = "moregameInfor";

    private const string OpenedBeforeKey = "FirstOpenMoreGame";
    private const string ClickEvent = "Moregame_Click";

    private static readonly Vector2 ListItemSize = new(135, 150);

    /// <summary>The list has been read, and has an app in it.</summary>
    public static bool IsMoregameLoaded;

    /// <summary>A hook that nothing invokes.</summary>
    public static Action? OnMoregameLoaded;

    public required MoregameInfors MoregameInforsDF;
    public required ITemplate<MoreGameFullManager> MoregameFullTemplate;
    public required ITemplate<MoregameItemUi> MoregameItemTemplate;

    /// <summary>Authored data that nothing reads.</summary>
    public bool IsAddFeatureGameToRandomList;

    /// <summary>The apps to promote, shuffled.</summary>
    public List<MoregameInfor> _moregameCanUse = [];
    public MoregameInfor? featureItem;

    /// <summary>The downloaded icons, by package.</summary>
    private readonly Dictionary<string, Sprite> MoregameLoaded = [];
    private MoregameInfors MoregameInfors = new();
    private Sprite? featureImage;
    private bool FullMoregameShowed;
    private bool openFirstTime;

    static MoregameManager() =>
        RunStatics.OnLaunch(() => (Instance, IsMoregameLoaded, OnMoregameLoaded) = (null, false, null));

    public static MoregameManager? Instance { get; private set; }

    public string GetKey() => RemoteKey;

    public Sprite? GetTextureWithMoreGameInfor(MoregameInfor moregameInfor) =>
        MoregameLoaded.GetValueOrDefault(moregameInfor.Package);

    public Routine TryLoadGame(MoregameInfor moregameInfor) =>
        Links.DownloadImage(moregameInfor.IconLink, icon => MoregameLoaded.TryAdd(moregameInfor.Package, icon));

    public void LoadMoregameFull()
    {
        FullMoregameShowed = false;
        if (featureItem is { FullLink.Length: > 0 })
            StartRoutine(TryLoadFullMoreGame(featureItem));
    }

    public Routine TryLoadFullMoreGame(MoregameInfor item) =>
        Links.DownloadImage(item.Portrait ? item.FullPortraitLink : item.FullLink, image =>
        {
            featureImage = image;
            Log.Info("Moregame full loaded");
            ShowMoregameFull(null);
        });

    /// <param name="callBack">Gets true when the view is closed, or false at once if there is no image to show.</param>
    /// <param name="forceFirstTime">Shows it even in the first run, or a second time.</param>
    public void ShowMoregameFull(Action<bool>? callBack, bool forceFirstTime = false)
    {
        if ((FullMoregameShowed || openFirstTime) && !forceFirstTime)
            return;

        if (featureImage is null || featureItem is null)
        {
            callBack?.Invoke(false);
            return;
        }

        var view = MoregameFullTemplate.Create(this);
        view.Infor = featureItem;
        view.ShowMoregame(featureImage, callBack, forceFirstTime, featureItem.Portrait);
        FullMoregameShowed = true;
        featureItem.Report("Moregame_Impression");
    }

    public void OnClick(MoreGameFullManager item) => item.Infor.Visit(item.Infor.TrackedPage, ClickEvent);

    public void OnClick(MoregameItemUi item) => item.Infor.Visit(item.Infor.StorePage, ClickEvent);

    /// <summary>Fills a row with an item for each app. No screen of the game has such a row.</summary>
    public void LoadMoreGameItem(Box content)
    {
        foreach (var (i, app) in _moregameCanUse.Index())
        {
            var item = MoregameItemTemplate.Create(content);
            item.Infor = app;
            content.Size = ListItemSize with { X = ListItemSize.X * (i + 1) };
            item.LoadMoregame();
        }
    }

    protected override void OnCreated()
    {
        openFirstTime = Preferences.GetInt(OpenedBeforeKey) == 0;
        if (openFirstTime)
            Preferences.Set(OpenedBeforeKey, 1);

        if (Exists(Instance))
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        RemoteConfigManager.OnSetDefault += InitDefaultMoregame;
        StartRoutine(nameof(RemoteConfigData), RemoteConfigData());
    }

    private void InitDefaultMoregame(Dictionary<string, object> defaults) =>
        defaults.TryAdd(GetKey(), Json.Write(MoregameInforsDF));

    private Routine RemoteConfigData()
    {
        yield return RemoteConfigManager.UntilRead;
        try
        {
            LoadMoregame();
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
        }
    }

    private void LoadMoregame()
    {
        var text = APIExtention.CorrectString(ServicePorts.Current.RemoteConfig.GetText(GetKey()));
        API.Instance.ApiDebug($"{GetKey()}\n{text}");
        MoregameInfors = Json.Read<MoregameInfors>(text ?? "");

        // Outside data may hold null in place of the list, or of an app.
        List<MoregameInfor> listed = [.. MoregameInfors.Moregames?.OfType<MoregameInfor>() ?? []];
        var notInstalled = listed.FindAll(app => !API.Instance.IsAppInstalled(app.Package));
        notInstalled.ForEach(app => StartRoutine(TryLoadGame(app)));
        _moregameCanUse = notInstalled.Count > 0 ? notInstalled : listed;
        if (_moregameCanUse.Count == 0)
            return;

        featureItem = _moregameCanUse.Find(app => app.Feature)
            ?? _moregameCanUse.Find(app => !string.IsNullOrEmpty(app.FullLink));
        _moregameCanUse.Shuffle();
        IsMoregameLoaded = true;
        LoadMoregameFull();
    }
}
