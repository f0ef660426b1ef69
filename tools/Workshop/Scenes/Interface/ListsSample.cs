/*
 * Builds a sideways pager whose three pages show typed text, shelves that scroll inside a list,
 * and a grid. Build makes the pager around an empty box first, because the shelves and the grid
 * need it as the parent of their own lists. Nested makes each of those inner lists and ties it to
 * the scroll view around it, so the chain runs from pager to list to shelf. Typing and filling the
 * grid wait for the first frame, and the chips then call the same components again.
 */
using Torlinde.Content.Music;
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>Three pages that snap: typed text, shelves inside a list, and a grid of a thousand cells.</summary>
internal static class ListsSample
{
    /// <summary>
    /// PageCount only sets how many page marks are drawn, so it has to change together with the
    /// pages that Build puts into the pager.
    /// </summary>
    private const int CellCount = 1000, PageCount = 3;
    /// <summary>
    /// Height kept free below the grid. The chips are placed at half of it, 80 above the bottom, on
    /// both pages that have them.
    /// </summary>
    private const float ChipRoom = 160;

    private const string Speech = "Hello, I am Pip, and I type one letter at a time. "
        + "Swipe left for shelves that scroll inside a list, and for a thousand cells made of just a few rows.";

    public static GameDefinition Define() => GameDefinition.Of("Lists", Build);

    private static IEnumerable<IScenePart> Build()
    {
        var pages = Box.New("Pages");
        var pager = Group("Pager", pages).Stretched(0, HeaderHeight, 0, 220).Also(new Mask())
            .With(new ScrollView { Content = pages, Horizontal = true, Vertical = false });
        pages.Holding(TypedPage(), ShelvesPage(pager), GridPage(pager));

        var (dim, lit) = (Drawing("page-dim"), Drawing("page-lit"));
        var marks = Row(24, Enumerable.Range(0, PageCount).Select(_ => Image(dim, dim.Size.X)));
        var (back, next) = (RoundButton("Previous", Icons.Back), RoundButton("Next", Icons.Back));
        // Both buttons are drawn with the back arrow, so this one is turned half round. It relies
        // on RoundButton having its icon as child 1.
        next.Object.Children[1].Turned(180);
        pager.With(new ScrollSnapRect2
        {
            prevButton = back,
            nextButton = next,
            unselectedPage = dim,
            selectedPage = lit,
            pageSelectionIcons = marks,
        });
        return
        [
            new SceneObject("Writer").With(new TextWriterManager()),
            Headed("Lists", "Swipe sideways to turn the page.", NightSky(), pager, marks.At(Anchor.Bottom, 0, 120),
                back.At(Anchor.Bottom, -400, 120), next.At(Anchor.Bottom, 400, 120)),
        ];
    }

    private static Box TypedPage()
    {
        // One factor for both the box's scale and the widget's Magnification, so that the two
        // can't drift apart.
        const float Enlargement = 2.8f;
        var words = Paragraph("", lines: 5, width: 800, TextStyle.Body with { Size = 48 });
        // Letters already typed stay where they are while the text grows from the top left. In
        // centred lines they would shift with each new letter.
        words.Alignment = Anchor.TopLeft;
        var pip = Box.New("Pip").Scaled(Enlargement).With(new SkeletonWidget(Pip.Rig) { Magnification = Enlargement });
        // Runs on the first frame and again at each press of the chip. The dance lasts as long as
        // the typing, since the writer's completion callback is what puts Pip back to idle.
        void Type()
        {
            pip.Skeleton.Play("dance");
            TextWriterManager.AddWriterStatic(words, Speech, 0.03f, onComplete: () => pip.Skeleton.Play("idle"));
        }

        return Box.New("Typed text").AtFirstFrame(Type).Holding(
            Glow(Palette.Violet.WithAlpha(0.5f), 1000).At(0, -130), pip.At(0, -460),
            Card(920, 400).Holding(words).At(0, 470), Chip("Again", Type).At(Anchor.Bottom, 0, ChipRoom / 2));
    }

    private static Box ShelvesPage(ScrollView pager)
    {
        // The groups hold song numbers, not songs. GroupBy keeps the order of first appearance: if
        // songs 0, 1 and 2 had categories A, B and A, shelf A would come first with 0 and 2, then
        // B with 1.
        var songs = Enumerable.Range(0, SongBook.Count).GroupBy(song => SongBook.Get(song).Category);
        var shelves = Box.New("Shelves").With(new StackLayout { IsVertical = true, HugsChildren = true, Spacing = 30 });
        // The list is made around a box that is still empty, because each shelf below takes this
        // list as its parent.
        var list = Nested(shelves.Across(Anchor.Top, 0, 0), pager, isVertical: true);
        shelves.Holding(songs.Select(shelf => Shelf($"{shelf.Key}", shelf, list)));
        return Box.New("Nested lists").Holding(list);
    }

    private static Box Shelf(string name, IEnumerable<int> songs, ScrollView list)
    {
        // The row of songs starts 75 below the shelf's top to leave room for the name. That leaves
        // 420 - 75 = 345 for columns 340 high, so these numbers must change together.
        const float Cover = 290, Height = 420;
        var row = Row(26, songs.Select(song => Column(10,
            Image(Covers.Square(song), Cover), Text(SongBook.Get(song).Title, TextStyle.Caption, Cover))
            .Sized(Cover, 340)));
        return Box.New(name, new Vector2(Metrics.ContentWidth, Height)).Holding(
            Text(name, TextStyle.Action).Pinned(Anchor.TopLeft),
            Nested(row.Pinned(Anchor.Left), list, isVertical: false).Stretched(0, 75, 0, 0));
    }

    private static Box GridPage(ScrollView pager)
    {
        var view = Nested(Box.New("Cells"), pager, isVertical: true).Stretched(0, 0, 0, ChipRoom);
        // The adapter gets a template and a callback instead of a thousand finished cells. Four
        // columns of 230 with three gaps of 20 take a width of 980, and 1000 cells make 250 rows.
        var grid = view.With(new ScrollViewAdapter
        {
            m_scrollRect = view,
            m_templateCell = Template.Of(Cell),
            m_columnCount = 4,
            m_cellSize = new(230, 260),
            m_spacing = new(20),
            m_padding = new Padding(left: Metrics.Margin, top: 20, bottom: 0),
            m_SetCellValue = (index, cell) =>
            {
                // Both values are set on each call, as a cell may still show those of another
                // index. Icons start over when the skins run out; the number counts from one.
                // Children 1 and 2 are the image and the label made in Cell, so their order there
                // matters.
                cell.Children[1].Get<Picture>().Sprite = BallSkin.All[index % BallSkin.All.Count].Icon;
                cell.Children[2].Get<Label>().SetNumber(index + 1);
            },
        });
        void Fill()
        {
            // The total goes in first, so that the update after it works with the rows for all the
            // cells.
            grid.SetTotalCell(CellCount);
            grid.UpdateCellValueAllRow();
        }

        // The normalised position is 1 at the top and 0 at the end. Indices start at zero, so the
        // cell that shows 60 is index 59, in row 14 counted from zero.
        return Box.New("Grid").AtFirstFrame(Fill).Holding(view, Row(30,
            Chip("Top", () => grid.SetVerticalNormalizedPosition(1)),
            Chip("To 60", () => grid.ScrollVerticalToCell(59, duration: 1.5f)),
            Chip("End", () => grid.SetVerticalNormalizedPosition(0))).At(Anchor.Bottom, 0, ChipRoom / 2));
    }

    private static Picture Cell() => Card(0, 0, 36).Holding(
        Image(null, 180).At(0, 28), Text("", TextStyle.Action with { Size = 40 }, 200).At(Anchor.Bottom, 0, 42));

    /// <summary>
    /// Scrolls along one axis only, as Horizontal is the opposite of isVertical. The axis changes
    /// at each level: the pager moves sideways, a list in it up and down, and a shelf in that list
    /// sideways again.
    /// </summary>
    private static NestedScrollRect Nested(IScenePart content, ScrollView parent, bool isVertical) =>
        Group("List", content).Also(new Mask()).With(new NestedScrollRect
        {
            Content = content.GetBox(),
            Vertical = isVertical,
            Horizontal = !isVertical,
            m_parentScrollRect = parent,
        });
}
