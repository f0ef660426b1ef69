using Torlinde.Content;
using Torlinde.Desktop.Windowing;

return Launcher.Play(TorlindeGame.Define);
