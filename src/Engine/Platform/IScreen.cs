namespace Torlinde.Engine.Platform;

/// <summary>Lets a recorder read back what the host draws.</summary>
public interface IScreen
{
    /// <summary>
    /// Raised in each frame when all but <see cref="DrawList.Overlay"/> is drawn: the moment to
    /// <see cref="ReadPicture"/>.
    /// </summary>
    event Action? PictureDrawn;

    /// <summary>Copies the game's area, scaled to the given size, as RGBA bytes with the top row first.</summary>
    void ReadPicture(int width, int height, Span<byte> rgba);
}
