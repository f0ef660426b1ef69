using SDL;
using static SDL.SDL3;

namespace Torlinde.Desktop.Platform;

/// <summary>Finds where this user keeps data, music and videos.</summary>
public static class UserFolders
{
    public static Folders Find() => new(
        Path.TrimEndingDirectorySeparator(SDL_GetPrefPath("", GameWindow.Title)
            ?? throw new CannotRunException($"{GameWindow.Title} can't make a folder for its saves in your home folder.")),
        Known(SDL_Folder.SDL_FOLDER_MUSIC, "Music"),
        Known(SDL_Folder.SDL_FOLDER_VIDEOS, "Videos"));

    private static string Known(SDL_Folder folder, string usualName) => SDL_GetUserFolder(folder) is { Length: > 0 } path
        ? Path.TrimEndingDirectorySeparator(path)
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
            usualName);
}
