/*
 * Stores a clicked row's index as the current language and posts CheckLanguage, on which listening
 * rows compare their own index with the stored one and redraw their ticks.
 */
namespace Torlinde.Menus;

/// <summary>One row of the language list, ticked while its language is the chosen one.</summary>
public sealed class LanguageItem : Component
{
    public required Button languageButton;
    public required SceneObject checkIcon;
    public required Label _languageName;

    private int index;

    public void SetData(int index)
    {
        this.index = index;
        _languageName.Text = GameConfig.Instance.GetLanguageName(index) ?? "";
        CheckLanguage(index);
    }

    public void CheckLanguage(int index) => checkIcon.Active = index == GameData.Instance.CurrenLanguage;

    public void ChooseLanguage()
    {
        GameData.Instance.CurrenLanguage = index;
        // The event follows the assignment because RedrawTick compares with the stored value;
        // posted earlier, it would leave the old row ticked.
        this.PostEvent(EventID.CheckLanguage);
    }

    protected override void OnFirstFrame()
    {
        languageButton.Clicked += ChooseLanguage;
        this.RegisterListener(EventID.CheckLanguage, RedrawTick);
    }

    protected override void OnDestroyed() => this.RemoveListener(EventID.CheckLanguage, RedrawTick);

    private void RedrawTick(Component sender, object[]? param) => CheckLanguage(index);
}
