/*
 * Checks what the engine keeps in its data folder: preferences, the device id and the log. The
 * launches of a test share one simulated machine, so the folder outlives each host and a second
 * launch can read what the first one left.
 */
namespace Torlinde.Engine.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    private readonly SimulatedMachine _machine = new();

    private string Folder => _machine.Ports.Folders.Data;

    public void Dispose() => _machine.Dispose();

    /// <summary>
    /// The cases are no file, JSON that is cut short and JSON that parses to null; none of them may
    /// stop the launch or the saving.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"cut off")]
    [InlineData("null")]
    public void Preferences_and_the_device_id_outlive_a_launch_whatever_was_there_before(string? oldFile)
    {
        if (oldFile is not null)
            File.WriteAllText(Path.Combine(Folder, "prefs.json"), oldFile);
        string firstId;
        using (Launch())
        {
            Preferences.Set("Day", 7);
            firstId = Machine.DeviceId;
        }

        using (Launch())
            Assert.Equal((7, firstId), (Preferences.GetInt("Day"), Machine.DeviceId));
    }

    [Fact]
    public void The_log_file_stays_bounded_and_only_it_gets_stack_traces()
    {
        var console = new StringWriter();
        using (var log = new PlayerLog(Folder, console))
        {
            for (var i = 0; i < 2500; i++)
                log.Write(LogLevel.Info, new string('x', 1000));
            // Only a thrown exception carries a stack trace. This one's trace runs through a
            // lambda of this class, so the class name marks it in the file.
            log.Fail(Assert.Throws<FormatException>(() => Guid.Parse("")));
        }

        var file = File.ReadAllText(Path.Combine(Folder, "player.log"));
        Assert.InRange(file.Length, 1, PlayerLog.MaxBytes);
        Assert.Contains(nameof(DataFolderTests), file);
        Assert.DoesNotContain(nameof(DataFolderTests), console.ToString());
    }

    private HeadlessHost Launch() => new(GameDefinition.Of("Empty", () => []), _machine);
}
