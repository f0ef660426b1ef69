/*
 * Stacks an empty name label and a row of stars, spaced by 0.15 of the star size, and gives both
 * to a MusicTabBar to fill in.
 */
namespace Torlinde.Content.Screens;

/// <summary>A song's name above its stars.</summary>
public static class SongTitle
{
    public static MusicTabBar Build(float width, float textSize, float starSize) => Column(starSize * 0.15f,
        Text("", TextStyle.Strong with { Size = textSize }, width).As(out var name),
        Stars(starSize, out var stars))
        .With(new MusicTabBar { nameSongText = name, listStar = stars, starSpr = Pictures.GoldStar });
}
