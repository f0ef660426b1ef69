namespace Torlinde.Gameplay;

/// <summary>
/// The question challenge: one big ring over a tube ride, worth a bonus and a new colour for the tube.
/// </summary>
public sealed class DemoGamePlay2 : BaseUI
{
    public const float OpenSize = 1000, ClosedSize = 265;

    private const float ShrinkSeconds = 1.3f, SecondsPerColor = 0.4f;
    private const int LeastGoodBonus = 50, LeastPerfectBonus = 220, BonusLimit = 420;

    public required Button btnAttack;

    /// <summary>The ring, whose colour is judged.</summary>
    public required Picture range;

    public float timeRange;

    /// <summary>Before the level, so that a key which answers the challenge is no tap on a ring as well.</summary>
    protected override int Order => -20;

    public void CheckAttack()
    {
        var (level, hud) = (LevelController.Instance, GameplayMenu.Instance);
        if (hud.IsPaused || level.IsOver)
            return;

        var judgement = RingColors.Judge(range.Color);
        TextStatusController.Show(judgement, level.ball.Position);
        if (judgement == Judgement.Miss)
        {
            Close(level.matFail);
            return;
        }

        hud.score += judgement == Judgement.Perfect
            ? Chance.Between(LeastPerfectBonus, BonusLimit)
            : Chance.Between(LeastGoodBonus, LeastPerfectBonus);
        hud.UpdateProgress();
        Close(Utility.GetRandom(level.listMatPerfect));
    }

    protected override void OnCreated() => btnAttack.Clicked += CheckAttack;

    protected override void OnActivate()
    {
        timeRange = ShrinkSeconds;
        range.Box.Size = new Vector2(OpenSize);
        range.ResizeTo(new Vector2(ClosedSize), timeRange).Eased(Ease.Linear)
            .Then(() => Close(LevelController.Instance.matFail));
        StartRoutine(Ripen());
    }

    protected override void OnDeactivate() => range.StopTweens();

    protected override void OnFrame()
    {
        if (!TapKeys.WasPressed)
            return;

        Controls.ConsumeKeyPress();
        CheckAttack();
    }

    private Routine Ripen()
    {
        range.Color = RingColors.Red;
        yield return Wait.Seconds(SecondsPerColor);
        range.Color = RingColors.Yellow;
        yield return Wait.Seconds(SecondsPerColor);
        range.Color = RingColors.Green;
    }

    private void Close(Material? tubeMaterial)
    {
        var level = LevelController.Instance;
        level.listLineController.ElementAtOrDefault(level.indexLine++)?.Dress(tubeMaterial);
        Pop();
    }
}
