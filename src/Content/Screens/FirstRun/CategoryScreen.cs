/*
 * Lays out the first-run choice of music as two groups on one page, the welcome and the choice,
 * each with a Fader of its own so that they can be shown separately. Build makes the tiles first,
 * composes the page while As catches the parts, and then hands those parts to
 * SelectMusicCategoryPopup. Tile does the same on a smaller scale for each MusicCategoryItem.
 */
using Torlinde.Content.Music;

namespace Torlinde.Content.Screens;

/// <summary>A new player's first screen: a welcome, and then a tile for each kind of music.</summary>
public static class CategoryScreen
{
    private const ScreenID Id = ScreenID.selectCategory;
    /// <summary>
    /// Two columns with one gap make the grid 2 * 472 + 36 = 980 wide.
    /// </summary>
    private const float TileWidth = 472, TileHeight = 356, TileGap = 36;
    /// <summary>
    /// The request and the button share this height, so they take the same place on the page; the
    /// popup is given both.
    /// </summary>
    private const float WayOnHeight = -650;

    /// <summary>The light behind each category's picture.</summary>
    private static readonly Rgba[] Lights =
        [Palette.Gold, Palette.Orange, Palette.Pink, Palette.Cyan, Palette.Green, Palette.Red];

    public static SelectMusicCategoryPopup Build()
    {
        // The category's number picks its light, so the numbers must lie from 0 to 5: a category
        // numbered 6 would throw here until Lights has a seventh entry. The tiles are put in a
        // list at once because the grid and the popup must get the same objects, not two sets.
        List<MusicCategoryItem> tiles =
            [.. Enum.GetValues<SongCategory>().Select(category => Tile(Lights[(int)category]))];
        return Page("Categories",
            Welcome.Build().With(new Fader()).As(out var welcome),
            Group("Choice",
                FirstRunHeading.Build(step: 0, "WHAT DO YOU LIKE?", "Tell us what music moves you."),
                Box.New("Tiles").Holding(tiles).At(0, 40).With(
                    new GridLayout { Columns = 2, CellSize = new(TileWidth, TileHeight), Spacing = new(TileGap) }),
                Text("Pick at least one to go on", TextStyle.Body with { Color = Palette.Muted }).At(0, WayOnHeight)
                    .As(out var request),
                Box.New("Way on").At(0, WayOnHeight).Also(new Breathing())
                    .Holding(
                        MainButton("CONTINUE").Also(new Appearing()).Reports(Id, ButtonID.continues).As(out var wayOn)))
                .With(new Fader()).As(out var choice))
            .Reports(Id).With(new SelectMusicCategoryPopup
            {
                _lockingCanvas = welcome,
                _selectCanvas = choice,
                _textRequest = request.Object,
                _continueButton = wayOn,
                musicCategoryItems = tiles,
            });
    }

    /// <summary>
    /// The picture and name start empty and are handed to the item with the rest. The two arrays at
    /// the end run in the same order, unticked and then ticked, so the grey line goes with the
    /// first sprite and cyan with the second.
    /// </summary>
    private static MusicCategoryItem Tile(Rgba light) =>
        Image(Shapes.Rounded(Metrics.CardRadius), TileWidth, TileHeight).Tinted(Palette.Panel).Holding(
            Shape(Shapes.Rounded(Metrics.CardRadius), Palette.Line).Also(new Fader { Alpha = 0.2f }).As(out var dim),
            Glow(light.WithAlpha(0.2f), 330).At(0, 36),
            Image(null, 236).At(0, 36).As(out var picture),
            Text("", TextStyle.Strong, TileWidth - 60).At(Anchor.Bottom, 0, 56).As(out var name),
            Shape(Shapes.Outline(Metrics.CardRadius, 6), Palette.Line).As(out var frame),
            Image(null, 68).At(Anchor.TopRight, -60, -60).As(out var tick))
            .Pressable("Category").Reports(Id, ButtonID.select).As(out var button).With(new MusicCategoryItem
            {
                _buttonSelect = button,
                _categoryIcon = picture,
                _categoryName = name,
                _iconSelected = tick,
                _frame = frame,
                _dim = dim,
                _frameColors = [Palette.Line, Palette.Cyan],
                _selectSprites = [Pictures.Unticked, Pictures.Ticked],
            });
}
