namespace Varnex.SaveData;

/// <summary>Wipes the save files.</summary>
public static class SaveGameManager
{
    /// <summary>Deletes every *.dat file at the top of the data folder, whether it is ours or not.</summary>
    public static void DeleteAllSave()
    {
        BackgroundSaves.Finish();
        Array.ForEach(Machine.Files.List(Machine.Folders.Data, "*.dat"), Machine.Files.Delete);
    }
}
