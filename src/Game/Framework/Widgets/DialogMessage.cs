/*
 * Both OpenDialog overloads go through Open, which shows the panel, stores the callbacks and picks
 * the buttons. The press handlers pass one stored callback to Close. There is a single panel, so
 * opening it again while it shows replaces the text and drops the earlier callbacks unrun.
 */
namespace Torlinde.Framework;

/// <summary>A ready-made message box, with either an OK button or a choice of two.</summary>
public sealed class DialogMessage : SingletonComponent<DialogMessage>
{
    public required Label tileText;
    public required Label messageText;
    public required Label noText;
    public required Label yesText;
    public required SceneObject dialogPanel;
    public required SceneObject okObj;
    public required SceneObject yesObj;
    public required SceneObject noObj;

    private Action? okAction;
    private Action? cancelAction;

    /// <summary>
    /// With no cancel callback, the close button only hides the box.
    /// </summary>
    public void OpenDialog(string title, string message, Action? ok) => Open(title, message, ok, null, isChoice: false);

    public void OpenDialog(string title, string message, string no, string yes, Action? ok, Action? cancel = null)
    {
        (noText.Text, yesText.Text) = (no, yes);
        Open(title, message, ok, cancel, isChoice: true);
    }

    public void OnPressOkButton() => Close(okAction);

    public void OnPressCancelButton() => Close(cancelAction);

    public void OnPressCloseButton() => Close(cancelAction);

    private void Open(string title, string message, Action? ok, Action? cancel, bool isChoice)
    {
        dialogPanel.Active = true;
        (tileText.Text, messageText.Text, okAction, cancelAction) = (title, message, ok, cancel);
        (yesObj.Active, noObj.Active, okObj.Active) = (isChoice, isChoice, !isChoice);
    }

    private void Close(Action? answer)
    {
        // Hidden before the callback runs, so that an answer which opens another dialog does not
        // have it hidden again at once.
        dialogPanel.Active = false;
        answer?.Invoke();
    }
}
