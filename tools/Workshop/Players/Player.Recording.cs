namespace Torlinde.Workshop.Players;

// The record scene.
public partial class Player
{
    public const string SoundChoice = "Only Sound\n(MP3)", VideoChoice = "Video\n(MP4)";

    /// <summary>Goes straight to the record scene with a song, and waits for the choice of format.</summary>
    public NotificationRecordPopup OpenRecordScene(int song)
    {
        Saved.CurrentLevel = song;
        SceneLoadManager.Instance.LoadSceneWithName(SceneLoadManager.nameSceneRecord);
        WaitForScene(SceneLoadManager.nameSceneRecord);
        return WaitFor<NotificationRecordPopup>();
    }

    /// <summary>Waits for the files that are being saved. In simulated time that takes a frame.</summary>
    public void WaitForSaves()
    {
        PendingSaves.Instance.WaitForAll();
        RunFrame();
    }

    /// <summary>Ends a recording with the record button, and waits until the notice says what became of it.</summary>
    public void StopRecording()
    {
        Click("Record");
        WaitFor<RecordSuccessPopup>();
        WaitForSaves();
    }
}
