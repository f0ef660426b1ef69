namespace Torlinde.Recording;

/// <summary>Counts down, then starts the level.</summary>
public sealed class CoutDownPopup : BaseUI
{
    public required Picture textSprite;

    /// <summary>Indexed by the number shown.</summary>
    public required List<Sprite> listSpriteText;

    /// <summary>The number shown. It is not restored, so the count runs once in a scene.</summary>
    public required int maxSecond;

    protected override void OnActivate() => StartRoutine(CountDown());

    private Routine CountDown()
    {
        textSprite.Sprite = listSpriteText[maxSecond];
        while (maxSecond > 0)
        {
            yield return Wait.Seconds(1);
            textSprite.Sprite = listSpriteText[--maxSecond];
        }

        LevelController.Instance.StartGame();
        Pop();
    }
}
