using SDL;
using static SDL.SDL3;

namespace Torlinde.Desktop.Platform;

/// <summary>Finds where this user keeps data, music and videos.</summary>
public static class UserFolders
{
    /// <summary>Where the user's own alert sounds go. On Linux, into the theme that all others fall back on.</summary>
    internal static string Sounds => OperatingSystem.IsMacOS()
        ? Below(Environment.SpecialFolder.UserProfile, "Library", "Sounds")
        : Below(Environment.SpecialFolder.LocalApplicationData, "sounds", "freedesktop", "stereo");

    public static Folders Find() => new(
        Path.TrimEndingDirectorySeparator(SDL_GetPrefPath("", GameWindow.Title)
            ?? throw new CannotRunException(
                $"{GameWindow.Title} can't make a folder for its saves in your home folder.")),
        Known(SDL_Folder.SDL_FOLDER_MUSIC, "Music"),
        Known(SDL_Folder.SDL_FOLDER_VIDEOS, "Videos"))
    { Sounds = Sounds };

    private static string Known(SDL_Folder folder, string usualName) =>
        SDL_GetUserFolder(folder) is { Length: > 0 } path
            ? Path.TrimEndingDirectorySeparator(path)
            : Below(Environment.SpecialFolder.UserProfile, usualName);

    private static string Below(Environment.SpecialFolder folder, params string[] names) =>
        Path.Combine([Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify), .. names]);
}
