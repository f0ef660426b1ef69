/*
 * Fills its controls from the stored settings whenever it is shown, and writes each change
 * straight back through AudioManager or GameData. OnCreated attaches the handlers once; OnActivate
 * then refreshes the version, slider, vibration marks and language name. The language itself is
 * not set here: the popup listens for EventID.CheckLanguage while it is active, and answers by
 * closing the list and showing the current name.
 */
namespace Torlinde.Menus;

/// <summary>The settings: volume, vibration and language. Each change is saved as it is made.</summary>
public sealed class SettingPopup : BaseUI
{
    /// <summary>The one position of the slider at which the music plays without the effects.</summary>
    private const float EffectsOffAt = 0.2f, EffectsOffWithin = 0.001f;
    private const string NoBuildVersion = "0";

    public required Button closeBtn, _vibrationButton, _selectLanguageButton;
    public required Slider _musicVolume;
    public required SceneObject _languagePanel, _vibraON, _vibraOFF, _languageParent;
    public required ITemplate<LanguageItem> _languageItem;
    public required Label _languageSelectedTxt, versionText;
    public required PopupAnimatorController popupAnimatorController;

    private readonly List<LanguageItem> _listLanguage = [];

    public void OnChangeSlider(float value)
    {
        AudioManager.Instance.SetMusicVolume(value);
        // Effects follow the music volume except close to 0.2, where they are muted: 0.2005 gives
        // 0, while 0.21 gives 0.21 for both.
        AudioManager.Instance.SetSFXVolume(Math.Abs(value - EffectsOffAt) <= EffectsOffWithin ? 0 : value);
    }

    public void VibrationClick()
    {
        GameData.Instance.Vibrate = !GameData.Instance.Vibrate;
        ShowVibration();
    }

    public void SelectLanguageClick()
    {
        _languagePanel.Active = !_languagePanel.IsActiveInScene;
        InitLaguage();
    }

    public void InitLaguage()
    {
        // Rows are only added up to the number of languages, so later calls reuse them: with five
        // languages and three rows, two are made. Each row is then told its index, which is its
        // place in the language list.
        while (_listLanguage.Count < GameConfig.Instance.LanguageResourceData.languageResourceInfors.Count)
            _listLanguage.Add(_languageItem.Create(_languageParent));
        foreach (var (i, row) in _listLanguage.Index())
            row.SetData(i);
    }

    public void UpdateVersion()
    {
        // Missing settings and a missing build both become "0", which drops the bracketed suffix;
        // build 7 would add "(7)".
        var build = API.Instance.GetVarnexSettings()?.buildVersion ?? NoBuildVersion;
        versionText.Text = $"Ver {Machine.AppVersion}{(build == NoBuildVersion ? "" : $"({build})")}";
    }

    public void CloseClick()
    {
        // No callback is given, so the popup closes without waiting for the advert to end.
        API.Instance.ShowFull(null, LocationTracking.gameplay);
        Pop();
    }

    public void CloseEvent() => Pop();

    public void EventEndAnimClosePopup() => Pop();

    /// <summary>Starts the song again, after an interstitial. For a template that is shown during play.</summary>
    public void Replay() => API.Instance.ShowFull(_ => ReportAndReload(), LocationTracking.setting_replay);

    // Before the first showing, which moves the slider.
    protected override void OnCreated()
    {
        closeBtn.Clicked += CloseClick;
        popupAnimatorController.eventEndAnimClosePopup = EventEndAnimClosePopup;
        _musicVolume.Changed += OnChangeSlider;
        _vibrationButton.Clicked += VibrationClick;
        _selectLanguageButton.Clicked += SelectLanguageClick;
    }

    protected override void OnActivate()
    {
        UpdateVersion();
        _musicVolume.Value = GameData.Instance.MusicVolume;
        ShowVibration();
        // The handler ignores both arguments, so it can be called directly to set the name and
        // close a list left open earlier.
        CheckLanguage(this, null);
        popupAnimatorController.OpenAnimator();
        this.RegisterListener(EventID.CheckLanguage, CheckLanguage);
    }

    protected override void OnDeactivate() => this.RemoveListener(EventID.CheckLanguage, CheckLanguage);

    private static void ReportAndReload()
    {
        // Reported before the reload, while the running game can still be asked for its mode; with
        // no GameManager the mode is none.
        TrackingManager.Instance.TrackGamePlay(
            GamePlayEvent.game_end, GameData.Instance.CurrentLevel, GameManager.Find()?.gameMode ?? GameModeName.none,
            new()
            {
                [nameof(GamePlayParam.location)] = nameof(LocationTracking.setting_replay),
                [nameof(GamePlayParam.state)] = nameof(GamePlayState.replay),
            });
        SceneLoadManager.Instance.LoadCurrentScene();
    }

    private void ShowVibration() =>
        (_vibraON.Active, _vibraOFF.Active) = (GameData.Instance.Vibrate, !GameData.Instance.Vibrate);

    private void CheckLanguage(Component sender, object[]? param)
    {
        _languagePanel.Active = false;
        _languageSelectedTxt.Text = GameConfig.Instance.GetLanguageName(GameData.Instance.CurrenLanguage) ?? "";
    }
}
