global using Torlinde.Desktop.Audio;
global using Torlinde.Desktop.Platform;
global using Torlinde.Desktop.Rendering;
global using Torlinde.Desktop.Windowing;
