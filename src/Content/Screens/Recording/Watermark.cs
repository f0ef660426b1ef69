/*
 * Builds the overlay from the song at GameData's current level. The song is read once, when Build
 * runs, so the level must be set before that, and a later change does not reach the caption.
 */
namespace Torlinde.Content.Screens.Recording;

/// <summary>The game's logo and the song's name, which every video carries along its top.</summary>
public static class Watermark
{
    private const float Width = 620, ShadeHeight = 420;

    public static Box Build()
    {
        var song = GameConfig.Instance.Song(GameData.Instance.CurrentLevel);
        // The shade is the group's first child, ahead of the logo and the text it backs, and fades
        // from 0.85 to nothing over 420 units.
        var shade = Group("Shade").Across(Anchor.Top, 0, ShadeHeight)
            .With(new Wash { Gradient = Gradient.Down(Palette.Ink.WithAlpha(0.85f), Palette.Ink.WithAlpha(0)) });
        return Group("Watermark", shade,
            Image(Pictures.Logo, 440, 130).At(Anchor.Top, 0, -Metrics.HeaderMiddle),
            Text($"{song.nameSong}  ·  {song.nameVocalist}", TextStyle.Body with { Size = 36 }, Width)
                .At(Anchor.Top, 0, -Metrics.HeaderMiddle - 86));
    }
}
