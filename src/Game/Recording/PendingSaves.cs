namespace Torlinde.Recording;

/// <summary>Sees the saving of the player's files to its end, through changes of scene and before quitting.</summary>
public sealed class PendingSaves : SingletonComponent<PendingSaves>
{
    private readonly List<(Task<SaveResult> Save, Action<SaveResult> Ended)> _pending = [];

    /// <summary>After the recorder, which begins a last save as the game quits.</summary>
    protected override int Order => 1;

    /// <summary>Tells how a save ended where no dialog is left to do so.</summary>
    public static void Toast(string thing, SaveResult result) => Instance.PostEvent(EventID.ShowToast, [result.Succeeded
        ? $"Your {thing} is saved in {Path.GetDirectoryName(result.Path)}"
        : $"Your {thing} was not saved. {result.Trouble}"]);

    /// <param name="ended">Called on the game's thread, perhaps in a later scene.</param>
    public void Follow(Task<SaveResult> save, Action<SaveResult> ended) => _pending.Add((save, ended));

    /// <summary>Holds the game up until every save has ended.</summary>
    public void WaitForAll()
    {
        while (_pending.Count > 0)
            SettleOldest();
    }

    protected override void OnFrame()
    {
        // What was said behind the cover of a scene change would be missed.
        while (!Controls.IsBlocked && _pending is [{ Save.IsCompleted: true }, ..])
            SettleOldest();
    }

    protected override void OnAppQuit() => WaitForAll();

    private static SaveResult WaitFor(Task<SaveResult> save)
    {
        try
        {
            return save.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
            return SaveResult.Failed("Something unexpected went wrong.");
        }
    }

    private void SettleOldest()
    {
        var (save, ended) = _pending[0];
        _pending.RemoveAt(0);
        ended(WaitFor(save));
    }
}
