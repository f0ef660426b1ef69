namespace Torlinde.Menus;

/// <summary>A song's title above its row of stars. It lights stars and never puts one out.</summary>
public sealed class MusicTabBar : Component
{
    /// <summary>However many stars fade in, the last is lit after this long.</summary>
    private const float FadeSeconds = 0.4f;

    public required Label nameSongText;
    public required List<Picture> listStar;
    public required Sprite starSpr;

    /// <summary>Shows a song under its plain name, with the best stars that it has earned.</summary>
    public void ShowSong(int song) =>
        SetUp(GameConfig.Instance.GetNameSong(song), GameData.Instance.listStarLevel[song]);

    public void SetUp(string nameSong, int countStar)
    {
        nameSongText.Text = nameSong;
        nameSongText.SetActive(true);
        foreach (var star in listStar.Take(countStar))
            (star.Sprite, star.Color) = (starSpr, Rgba.White);
    }

    /// <summary>The same, with the stars fading in one after another.</summary>
    public void VFXStar(string nameSong, int countStar)
    {
        SetUp(nameSong, countStar);
        foreach (var (i, star) in listStar.Take(countStar).Index())
        {
            var seconds = FadeSeconds / (i + 1);
            star.Color = Rgba.White.WithAlpha(0);
            star.FadeTo(1, seconds).After(seconds * i).Eased(Ease.InQuad).InRealTime();
        }
    }
}
