namespace Torlinde.Recording;

/// <summary>The part of a dialog that says that a file is being saved, where it is, or why it isn't there.</summary>
public sealed class SaveStatus : Component
{
    public required SceneObject busyMark;
    public required SceneObject savedMark;
    public required SceneObject failedMark;
    public required Label detail;

    /// <summary>Says what is being waited for. It says so of a save, unless it is told otherwise.</summary>
    public required Label busyHeading;

    private string? _savingHeading;

    public void ShowBusy() => ShowBusy(_savingHeading ?? busyHeading.Text);

    /// <summary>Says that something other than a save is being waited for.</summary>
    public void ShowBusy(string heading)
    {
        _savingHeading ??= busyHeading.Text;
        busyHeading.Text = heading;
        Show(busyMark, "This takes a moment.");
    }

    public void Show(SaveResult result)
    {
        if (result.Succeeded)
            Show(savedMark, result.Path);
        else
            ShowTrouble(result.Trouble);
    }

    public void ShowTrouble(string trouble) => Show(failedMark, trouble);

    private void Show(SceneObject mark, string text)
    {
        Object.Active = true;
        (busyMark.Active, savedMark.Active) = (mark == busyMark, mark == savedMark);
        (failedMark.Active, detail.Text) = (mark == failedMark, text);
    }
}
