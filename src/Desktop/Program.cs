/*
 * Starts the desktop game and returns the launcher's result as exit code.
 */
using Torlinde.Desktop;
using Torlinde.Desktop.Windowing;

return Launcher.Play(DesktopGame.Define);
