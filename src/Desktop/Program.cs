using Torlinde.Content;
using Torlinde.Desktop.Recording;
using Torlinde.Desktop.Windowing;

return Launcher.Play(() => TorlindeGame.Define().WithRecording());
