/*
 * Fills each shelf from left to right and stacks new ones below the last; only Clear gives room
 * back, all at once.
 */
namespace Torlinde.Desktop.Rendering;

/// <summary>Finds room for rectangles in a square, on shelves that each hold things of about one height.</summary>
internal sealed class ShelfPacker(int size)
{
    private const int HeightStep = 8;

    private readonly List<(int Y, int Height, int Filled)> _shelves = new(64);
    private int _filled;

    public (int X, int Y)? Place(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            // A height of 20 accepts shelves 20 to 38 high, so low pictures don't waste tall ones.
            if (height > shelf.Height || shelf.Height > height * 3 / 2 + HeightStep || shelf.Filled + width > size)
                continue;

            _shelves[i] = shelf with { Filled = shelf.Filled + width };
            return (shelf.Filled, shelf.Y);
        }

        if (_filled + height > size)
            return null;

        var top = _filled;
        // Rounding 20 up to 24 lets slightly taller pictures share the shelf; the cap keeps the
        // last one inside the square.
        _filled = Math.Min(size, top + (height + HeightStep - 1) / HeightStep * HeightStep);
        _shelves.Add((top, _filled - top, width));
        return (0, top);
    }

    public void Clear()
    {
        _shelves.Clear();
        _filled = 0;
    }
}
