/*
 * Shows the current page by redressing only the two icons that change, the one left and the one
 * reached, and by switching the dots. InitPageSelection must run first, once the pages are
 * counted, since it decides whether icons are used and collects their pictures. SetPageSelection
 * ends at once for the page that is already marked, so it can be called on each frame of a glide.
 */
namespace Torlinde.Toolkit;

// The two ways of marking the current page: icons that change their sprite, and dots whose second child lights up.
public sealed partial class ScrollSnapRect2
{
    private readonly List<Picture?> _pageSelectionImages = [];

    public Sprite? unselectedPage, selectedPage;

    /// <summary>Holds one icon for each page.</summary>
    public IScenePart? pageSelectionIcons;

    public IReadOnlyList<IScenePart> pageDots = [];

    private bool _showPageSelection;
    private int _previousPageSelectionIndex;

    public void SetPageSelection(int index)
    {
        if (index == _previousPageSelectionIndex || !_showPageSelection)
            return;

        if (_previousPageSelectionIndex >= 0)
            Dress(_pageSelectionImages[_previousPageSelectionIndex], unselectedPage);
        Dress(_pageSelectionImages[index], selectedPage);
        _previousPageSelectionIndex = index;
        SetDots(index);
    }

    public void SetDots(int index)
    {
        for (var dot = 0; dot < pageDots.Count; dot++)
            pageDots[dot].Object.Children[1].Active = dot == index;
    }

    private static void Dress(Picture? icon, Sprite? sprite)
    {
        icon?.Sprite = sprite;
        icon?.TakeSpriteSize();
    }

    private void InitPageSelection()
    {
        var icons = pageSelectionIcons?.Object.Children ?? [];
        _showPageSelection = unselectedPage is not null && selectedPage is not null && icons.Count == _pageCount;
        if (!_showPageSelection)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        // No icon counts as marked now, so the next SetPageSelection dresses one even if the page
        // is the same as before.
        _previousPageSelectionIndex = -1;
        Log.Warning("Init");
        _pageSelectionImages.Clear();
        foreach (var (position, icon) in icons.Index())
        {
            // A missing picture is kept as null, so that list positions go on matching page
            // numbers; Dress passes over it.
            _pageSelectionImages.Add(icon.Find<Picture>());
            if (_pageSelectionImages[position] is null)
                Log.Warning($"Page selection icon at position {position} is missing Image component");
        }
    }
}
