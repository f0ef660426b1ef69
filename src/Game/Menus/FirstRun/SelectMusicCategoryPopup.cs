/*
 * Activation fills the tiles, listens for their clicks and plays the intro before fading in the
 * choice. Clicks reach the popup as events that edit _listCategorySelect, and the count of that
 * list decides whether the player can go on. Continuing opens the song selection and reports each
 * chosen name.
 */
namespace Torlinde.Menus;

/// <summary>Welcomes a new player and asks what music they like. The answer is reported and changes nothing.</summary>
public sealed class SelectMusicCategoryPopup : SingletonUI<SelectMusicCategoryPopup>
{
    private const float IntroSeconds = 2, FadeSeconds = 0.5f;

    /// <summary>The intro, and the choice that follows it.</summary>
    public required Fader _lockingCanvas, _selectCanvas;
    public required SceneObject _textRequest;
    public required Button _continueButton;

    /// <summary>Tile i stands for category i.</summary>
    public required List<MusicCategoryItem> musicCategoryItems;

    /// <summary>In the order they were ticked.</summary>
    private readonly List<int> _listCategorySelect = [];

    public void ContinueClick()
    {
        Pop();
        CanvasManager.Instance.Push(eUIName.SelectSongFirstPlay);
        foreach (var name in _listCategorySelect.Select(GameConfig.Instance.GetMusicCategoryName))
            TrackingManager.Instance.TrackEvent("game_song_sellect", new() { ["type"] = name });
    }

    protected override void OnFirstFrame() => _continueButton.Clicked += ContinueClick;

    protected override void OnActivate()
    {
        ShowWayOn();
        // The position in the list becomes the category id, so reordering the tiles changes what
        // they stand for.
        foreach (var (id, tile) in musicCategoryItems.Index())
            tile.InitItem(id);
        this.RegisterListener(EventID.SelectCategory, SelectCategory);
        RestartRoutine(nameof(ShowLocking), ShowLocking());
    }

    /// <summary>
    /// Must mirror the registration on activation, or a reopened popup would hear each click twice
    /// and undo its own toggle.
    /// </summary>
    protected override void OnDeactivate() => this.RemoveListener(EventID.SelectCategory, SelectCategory);

    private Routine ShowLocking()
    {
        _lockingCanvas.Alpha = _selectCanvas.Alpha = 0;
        yield return GameData.WaitFor1s;
        _lockingCanvas.FadeTo(1, FadeSeconds);
        // Fades aren't waited for, so these two seconds include the half second of fading in. The
        // two fades after it overlap as a crossfade.
        yield return Wait.Seconds(IntroSeconds);
        _lockingCanvas.FadeTo(0, FadeSeconds);
        _selectCanvas.FadeTo(1, FadeSeconds);
    }

    private void SelectCategory(Component sender, object[]? param)
    {
        // Remove returns false if the id wasn't listed, and only then is it added, so one event
        // toggles it. A payload that doesn't start with a number changes nothing.
        if (param is [int id, ..] && !_listCategorySelect.Remove(id))
            _listCategorySelect.Add(id);
        ShowWayOn();
    }

    private void ShowWayOn()
    {
        // The request and the button swap places: one ticked tile is enough to go on.
        _continueButton.SetActive(_listCategorySelect.Count > 0);
        _textRequest.Active = _listCategorySelect.Count == 0;
    }
}
