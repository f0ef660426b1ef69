using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torlinde.Desktop.Tests;

/// <summary>
/// A test that opens real windows. They open on the <see cref="VirtualScreen"/>, which only Linux has.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

/// <summary>
/// An X server of the tests' own, so that they neither see nor disturb the user's desktop and speakers.
/// </summary>
public static class VirtualScreen
{
    public const int Width = 1600, Height = 1200;

    private static readonly Lazy<Process> Server = new(Start);

    /// <summary>From now on this process, and every one it starts, opens its windows there.</summary>
    public static void Use() => _ = Server.Value;

    private static Process Start()
    {
        var server = Tool.Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Tool.Terminate(server);
        Set("DISPLAY",
            $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}");
        Set("SDL_VIDEO_DRIVER", "x11");
        Set("SDL_AUDIO_DRIVER", "dummy");
        return server;
    }

    // .NET keeps an environment of its own, which child processes get and native libraries don't see.
    private static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = SetNativeVariable(name, value, 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
