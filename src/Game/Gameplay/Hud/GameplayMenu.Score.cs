namespace Torlinde.Gameplay;

// The score, its bar and its stars, and what is saved of them.
public sealed partial class GameplayMenu
{
    public const float FullBarWidth = 535;

    private const int MostStars = 3;
    private const float BarSeconds = 0.5f;

    private static readonly Rgba StarColor = Rgba.FromBytes(255, 244, 37);

    public required Picture progress;
    public required Label textScore;
    public required IReadOnlyList<Picture> listStar;

    /// <summary>The picture of a star that has been earned.</summary>
    public required Sprite starSpr;

    public int score;
    public int maxScore;
    public int countStar;

    /// <summary>A star for each whole third of the maximum.</summary>
    public static int StarsFor(int score, int maxScore)
    {
        var stars = 0;
        while (stars < MostStars && score >= (stars + 1) * maxScore / MostStars)
            stars++;
        return stars;
    }

    /// <summary>Redraws the score and saves it: always the latest score, but only the best stars.</summary>
    public void UpdateProgress()
    {
        var data = GameData.Instance;
        textScore.SetNumber(score);
        data.listScoreLevel[data.CurrentLevel] = score;
        data.SaveScoreToListScore();

        var width = score < maxScore ? score * FullBarWidth / maxScore : FullBarWidth;
        progress.StopTweens();
        progress.ResizeTo(progress.Box.Size with { X = width }, BarSeconds);

        countStar = StarsFor(score, maxScore);
        for (var star = 0; star < countStar; star++)
            (listStar[star].Sprite, listStar[star].Color) = (starSpr, StarColor);
        if (data.listStarLevel[data.CurrentLevel] >= countStar)
            return;

        data.listStarLevel[data.CurrentLevel] = countStar;
        data.SaveStarToListStar();
    }
}
