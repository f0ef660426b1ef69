/*
 * Builds a single cell of the shop and the grid layout that cells are placed in. A cell is made
 * without a particular item: its icon and tag start empty, and MayShow lists the sprites it may be
 * given later. The layers that mark its state (veil, padlock, highlight, tick) are all present and
 * handed to a SkinItemController. Tiles and tags are passed as arrays, so their order is part of
 * the contract with that controller.
 */
namespace Torlinde.Content.Screens.Shop;

/// <summary>One item in the shop's grid.</summary>
internal static class ShopCell
{
    /// <summary>
    /// Four cells of 227, three gaps of 24 and a padding of 20 on both sides make the grid 1020
    /// wide, so a change to the size or spacing must still fit the sheet.
    /// </summary>
    private const float Size = 227, Radius = 40, Spacing = 24, MarkSize = 64, IconSize = 172, TagWidth = 104;

    /// <summary>
    /// The position in this array is the index of the tile in _bgSprites. Adding a colour adds a
    /// tile, and reordering the colours changes which tile an index means.
    /// </summary>
    private static readonly Rgba[] Rarities = [Rgba.Hex(0x3A2F8A), Rgba.Hex(0x8A35E0), Rgba.Hex(0xD98A1F)];

    /// <summary>As many as the fullest tab needs; the tabs share them.</summary>
    public static int Count => Math.Max(BallSkin.All.Count, Math.Max(StepSkin.All.Count, TubeSkin.All.Count));

    /// <summary>
    /// Makes a new layout at each call, so grids do not share one.
    /// </summary>
    public static GridLayout Grid() =>
        new() { Columns = 4, CellSize = new Vector2(Size), Spacing = new Vector2(Spacing), Padding = 20 };

    // A cell is given any look, and the tile and tag of its rarity.
    public static SkinItemController Build() => Image(Tile(Palette.Raised), Size).MayShow(RarityTiles).As(out var tile)
        .Holding(
            Image(null, IconSize).MayShow(AnyIcon).As(out var icon),
            Shape(Shapes.Rounded(Radius), Palette.Ink.WithAlpha(0.2f)).As(out var veil),
            Shape(Shapes.Outline(Radius), Rgba.White.WithAlpha(0.12f)).As(out var frame),
            Shape(Shapes.Outline(Radius + 4, 8), Palette.Cyan).Stretched(-4).As(out var highlight),
            Image(null, TagWidth, 48).MayShow(Tags).Pinned(Anchor.TopLeft, 12, -12).Hidden().As(out var tag),
            Mark(Icons.Lock, Palette.Ink.WithAlpha(0.85f), Palette.Muted).As(out var padlock),
            Mark(Icons.Check, Palette.Green, Palette.Ink).As(out var tick))
        .Pressable("Item", sounds: false).As(out var button).With(new SkinItemController
        {
            _skinButton = button,
            _iconSkin = icon,
            _bgSkin = tile,
            _tagSkin = tag,
            _selectedObj = tick.Object,
            _selectObj = highlight.Object,
            _lockObj = veil.Object,
            _lockTagObj = padlock.Object,
            _defaultFrameObj = frame.Object,
            _bgSprites = RarityTiles,
            _tagSprites = [null, .. Tags],
        });

    /// <summary>
    /// Gathers the icons of all three kinds because the tabs reuse the same cells: a cell that
    /// shows a ball now may show a tube next.
    /// </summary>
    private static Sprite[] AnyIcon =>
    [
        .. BallSkin.All.Select(ball => ball.Icon), .. StepSkin.All.Select(step => step.Icon),
        .. TubeSkin.All.Select(tube => tube.Icon),
    ];

    /// <summary>
    /// Evaluated anew at each use, and Build uses it twice per cell, for MayShow and for
    /// _bgSprites. Both lists follow the order of Rarities.
    /// </summary>
    private static Sprite[] RarityTiles => [.. Rarities.Select(Tile)];

    /// <summary>
    /// Build puts a null ahead of these in _tagSprites, so there index 0 means no tag, 1 is pro and
    /// 2 is vip. The null is left out of MayShow.
    /// </summary>
    private static Sprite[] Tags => [Drawings.File("Shop/pro"), Drawings.File("Shop/vip")];

    /// <summary>
    /// Draws the one tile picture in a given colour, so a rarity needs a colour and not a picture
    /// of its own.
    /// </summary>
    private static Sprite Tile(Rgba light) => Drawings.Colored("Shop/tile", light);

    /// <summary>
    /// The padlock and the tick are both made here and land in the same corner, 12 units in from
    /// each edge, so they overlap if both are shown.
    /// </summary>
    private static Picture Mark(Sprite icon, Rgba disc, Rgba ink) =>
        Image(Shapes.Disc, MarkSize).Tinted(disc).Pinned(Anchor.BottomRight, -12, 12)
            .Holding(Image(icon, 40).Tinted(ink));
}
