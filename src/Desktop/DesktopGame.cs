using Torlinde.Content;
using Torlinde.Desktop.Recording;

namespace Torlinde.Desktop;

/// <summary>The game as it is shipped: all that is authored, with the desktop's own recorder and ringtone.</summary>
public static class DesktopGame
{
    public static GameDefinition Define() => TorlindeGame.Define().WithRecording();
}
