namespace Torlinde.Gameplay;

/// <summary>The tutorial's overlay: a pointing hand and a text, shown while the song waits for the first tap.</summary>
public sealed class DarkScreen : SingletonComponent<DarkScreen>
{
    public required SceneObject _hand;
    public required Label _txtTutorial;

    /// <summary>Authored data, like the flag below: the overlay darkens nothing by itself.</summary>
    public SpriteView? _dark;

    public bool _isDark;

    public Label TxtTutorial => _txtTutorial;

    public bool IsDark => _isDark;

    /// <param name="value">Not used.</param>
    public void Dark(float value) => _hand.Active = true;

    /// <param name="_timeFade">Not used.</param>
    public void UnDark(float _timeFade) => _hand.Active = false;

    public void ShowText() => _txtTutorial.SetActive(true);

    public void DisableText() => _txtTutorial.SetActive(false);
}
