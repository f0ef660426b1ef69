/*
 * Takes the record scene through a saved sound and a saved video, photographing failures as well
 * as successes. Both walks make a save fail by running it inside Barring, then let the next one
 * through and copy its result with Keep. Barring also clears the folder of earlier files, and Keep
 * relies on finding exactly one there, so the two belong in this order.
 */
using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Tour;

/// <summary>The record scene's two ways out. They leave song.wav and recording.mp4 with the pictures.</summary>
internal static class RecordingChapters
{
    private const int Song = 4;

    public static void Ringtone(Tourist tourist)
    {
        var folders = tourist.Machine.Ports.Folders;
        tourist.ComeBack(saved => saved.Coin = 0);
        CanvasManager.Instance.Push(eUIName.NotiRecordPopup);
        tourist.Shoot("too-few-stars");
        var dialog = tourist.OpenRecordScene(Song);
        tourist.Shoot("choice-for-an-advert");

        // The scene was opened with no coins. With one added, ChangeType has the open dialog show
        // its choice again.
        AddItemEffectManager.Instance.SetData(ItemResourceType.Coin, 1);
        dialog.ChangeType();
        Barring(folders.Music, () => tourist.Click(Player.SoundChoice));
        tourist.Shoot("folder-refuses");
        tourist.Click(Player.SoundChoice);
        tourist.Shoot("saving", after: 0);
        tourist.WaitForSaves();
        tourist.Shoot("offer");
        Keep(tourist, folders.Music, "song.wav");

        // The ringtone goes to a different folder from the song, so Sounds has to be barred for
        // this step to fail.
        Barring(folders.Sounds, () => tourist.Click("Set Ringtone"));
        tourist.Shoot("try-again");
        tourist.Click("Try again");
        tourist.Shoot("set");

        // No button leads to this state.
        dialog.typePopup = TypeNoti.LinkFileOpen;
        dialog.ChangeType();
        tourist.Shoot("file-link");
    }

    public static void Video(Tourist tourist)
    {
        var videos = tourist.Machine.Ports.Folders.Videos;
        tourist.ComeBack(saved => saved.Coin = 1);
        tourist.OpenRecordScene(Song);
        tourist.Shoot("choice");
        tourist.Click(Player.VideoChoice);
        // The waits add up, so the pictures fall about 0.6, 1.6 and 2.6 after the click, one for
        // each number of the countdown.
        foreach (var (number, after) in new[] { ("three", 0.6), ("two", 1), ("one", 1) })
            tourist.Shoot(number, after);

        // The first video fails, and gives its ticket back; the next is saved.
        tourist.Click("Record");
        Barring(videos, tourist.StopRecording);
        tourist.Shoot("not-saved");

        tourist.Click("OK");
        tourist.Click("Record");
        tourist.Shoot("recording", after: 8);
        tourist.Click("Record");
        tourist.WaitFor<RecordSuccessPopup>();
        tourist.Shoot("saving", after: 0.3);
        tourist.WaitForSaves();
        tourist.Shoot("saved");
        // The copy is made before the next recording, since a second file in the folder would make
        // Keep throw.
        Keep(tourist, videos, "recording.mp4");

        tourist.Click("OK");
        tourist.Click("Record");
        tourist.Click("Home");
        tourist.WaitForHome();
        tourist.WaitForSaves();
        tourist.Shoot("saved-on-leaving");
    }

    /// <summary>Does something while a file stands where a folder should be.</summary>
    private static void Barring(string folder, Action act)
    {
        // Creating the folder first means that Delete can't fail because it is missing. The
        // recursive delete takes earlier saves with it.
        Directory.CreateDirectory(folder).Delete(recursive: true);
        File.WriteAllText(folder, "");
        // The bar holds only while act runs, so the write that should fail must be tried before
        // act returns.
        act();
        File.Delete(folder);
    }

    /// <summary>
    /// Single throws if the folder holds no file or more than one. An earlier copy in the tour's
    /// folder is replaced.
    /// </summary>
    private static void Keep(Tourist tourist, string folder, string name) =>
        File.Copy(Directory.GetFiles(folder).Single(), Path.Combine(tourist.Folder.FullName, name), overwrite: true);
}
