/*
 * Checks the pager, the nested shelves and the recycled grid of the lists sample scene with drags,
 * clicks and wheel turns. A fresh scene is opened for each test and disposed of after it. The page
 * constants double as child indexes under the pager, which AssertInMiddle relies on, and
 * AssertShows reads the numbers of the cells in view.
 */
using Torlinde.Game.Tests.Workshop;
using Torlinde.Toolkit;

namespace Torlinde.Game.Tests.Toolkit;

public sealed class ScrollingTests : IDisposable
{
    private const int Typed = 0, Shelves = 1, Grid = 2;

    private readonly TestScene _scene = SampleSceneTests.Open("lists");

    private ScrollSnapRect2 Pager => _scene.The<ScrollSnapRect2>();

    private ScrollViewAdapter Cells => _scene.The<ScrollViewAdapter>();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A swipe must be both long and quick: 150 pixels in 0.2 s turns the page, but not in 0.4 s,
    /// and 90 pixels is too short even in 0.1 s. A slow drag of 600 ends nearer to the next page.
    /// The grid is the last page, so a swipe onwards comes back to it.
    /// </summary>
    [Theory]
    [InlineData(Typed, -150, 0.2, Shelves)]
    [InlineData(Typed, -150, 0.4, Typed)]
    [InlineData(Typed, -90, 0.1, Typed)]
    [InlineData(Typed, -600, 0.9, Shelves)]
    [InlineData(Grid, 150, 0.2, Shelves)]
    [InlineData(Grid, -500, 0.2, Grid)]
    public void A_quick_swipe_turns_the_page_and_any_other_snaps_to_the_nearest(
        int from, float way, double seconds, int to)
    {
        Pager.SetPage(from);
        _scene.Drag(new(700, 900), new(700 + way, 900), seconds);
        _scene.Wait(1);

        Assert.Equal(to, Pager.CurrentPageIndex);
        AssertInMiddle(to);
        Assert.Equal((to != Typed, to != Grid), (Pager.prevButton!.Object.Active, Pager.nextButton!.Object.Active));
        Assert.Same(Pager.selectedPage, Pager.pageSelectionIcons!.Object.Children[to].Get<Picture>().Sprite);
    }

    [Fact]
    public void The_page_that_was_turned_to_is_kept_when_the_window_changes_shape()
    {
        _scene.Click("Next");
        _scene.Resize(new(900, 1200));
        _scene.Wait(1);

        AssertInMiddle(Shelves);
    }

    /// <summary>
    /// An exact diagonal still belongs to the shelf; only a drag with more height than width goes
    /// to the list.
    /// </summary>
    [Theory]
    [InlineData(-60, 100, false)]
    [InlineData(-100, 100, true)]
    [InlineData(-100, 60, true)]
    public void A_shelf_hands_a_mostly_upright_drag_to_its_list(float x, float y, bool staysWithShelf)
    {
        Pager.SetPage(Shelves);
        var shelf = Stage.FindAll<NestedScrollRect>().First(view => view.Horizontal);
        var start = shelf.Box.PixelBounds.Centre;
        _scene.Touch(InputKind.PointerDown, start);
        _scene.Touch(InputKind.PointerMove, start + new Vector2(x, y));

        // The shelf starts at 0 and its list at 1, so leaving that value shows which of the two
        // took the drag.
        Assert.Equal(staysWithShelf, shelf.NormalizedPosition.X > 0.01f);
        Assert.Equal(!staysWithShelf, shelf.m_parentScrollRect!.NormalizedPosition.Y < 0.99f);
    }

    [Fact]
    public void A_thousand_cells_are_shown_by_the_same_few_wherever_the_grid_is_taken()
    {
        Pager.SetPage(Grid);
        var made = Cells.Object.Subtree(includeInactive: true).ToList();
        // Four columns by five rows in view plus two spare rows make 28 cells for a thousand
        // numbers.
        Assert.Equal(4 * (5 + 2), made.Count(part => part.Find<Label>() is not null));

        _scene.Click("To 60");
        _scene.Wait(2);
        AssertShows(49, 72);
        _scene.Click("End");
        AssertShows(981, 1000);
        _scene.TurnWheel(TestScene.Middle, 4);
        _scene.Wait(1);
        AssertShows(969, 988);
        _scene.Click("Top");
        AssertShows(1, 20);
        // The same objects in the same order mean that scrolling neither made nor destroyed a
        // cell.
        Assert.Equal(made, Cells.Object.Subtree(includeInactive: true));
    }

    [Fact]
    public void A_grid_that_shrinks_comes_back_to_the_cells_it_has_left()
    {
        Pager.SetPage(Grid);
        _scene.Click("To 60");
        _scene.Wait(2);
        Cells.SetTotalCell(30);
        Cells.UpdateCellValueAllRow();
        _scene.Wait(1);

        // The view was beyond 30 and has to come back. Its last row holds only 29 and 30, so five
        // rows show 18 cells.
        AssertShows(13, 30);
    }

    private void AssertInMiddle(int page) => Assert.Equal(
        Display.Size.X / 2, Pager.Object.Children[0].Children[page].GetBox().PixelBounds.Centre.X, 1f);

    /// <summary>
    /// Spare cells outside the view are filtered out, and the numbers are sorted because reused
    /// rows need not stand in order among the children.
    /// </summary>
    private void AssertShows(int first, int last) => Assert.Equal(
        Enumerable.Range(first, last - first + 1),
        Cells.Object.FindAllBelow<Label>()
            .Where(number => number.Object.Parent!.GetBox().PixelBounds.Overlaps(Cells.GetBox().PixelBounds))
            .Select(number => int.Parse(number.Text, provider: null)).Order());
}
