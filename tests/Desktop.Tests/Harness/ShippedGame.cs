using System.Diagnostics;
using Torlinde.Desktop.Windowing;

namespace Torlinde.Desktop.Tests;

/// <summary>The executable that players get, in a process of its own with an empty home folder.</summary>
public sealed class ShippedGame : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("torlinde-");
    private readonly Process _process;

    /// <param name="variables">Changes to its environment.</param>
    public ShippedGame(params (string Name, string? Value)[] variables)
    {
        VirtualScreen.Use();
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location]);
        start.Environment["HOME"] = start.Environment["XDG_DATA_HOME"] = _home.FullName;
        start.Environment["XDG_CONFIG_HOME"] = _home.FullName;
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        _process = Tool.Start(start);
        _process.BeginOutputReadLine();
        Complaints = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>What it wrote to standard error, once it has ended.</summary>
    public Task<string> Complaints { get; }

    public string DataFolder => Path.Combine(_home.FullName, "Torlinde");

    /// <summary>What a file of its data folder holds so far.</summary>
    public string Read(string fileName)
    {
        var path = Path.Combine(DataFolder, fileName);
        if (!File.Exists(path))
            return "";

        using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return file.ReadToEnd();
    }

    public OutsideWindow WaitForWindow()
    {
        Tool.WaitUntil(() => Read("player.log").Contains(Launcher.FirstPictureNotice));
        return new OutsideWindow();
    }

    public void Terminate() => Tool.Terminate(_process);

    public int WaitForExitCode()
    {
        Assert.True(_process.WaitForExit(Tool.Patience), "The game did not end.");
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _home.Delete(recursive: true);
    }
}
