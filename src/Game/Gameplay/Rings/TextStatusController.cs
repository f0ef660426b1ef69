namespace Torlinde.Gameplay;

/// <summary>The pooled word that pops up to say how a tap was judged, and fades.</summary>
public sealed class TextStatusController : BasePooling
{
    private const float PopScale = 1.2f, PopSeconds = 0.15f;
    private const float SettledScale = 1.1f, SettleSeconds = 0.03f;
    private const float FadeSeconds = 0.2f;

    /// <summary>In the order of <see cref="Judgement"/>.</summary>
    public required IReadOnlyList<Sprite> listSprText;

    public required SpriteView spriteText;

    public static void Show(Judgement judgement, Vector3 position) =>
        (PoolingManager.Instance.GetObject(eTemplatePool.TextStatus, null, position) as TextStatusController)
        ?.SetUp((int)judgement);

    public void SetUp(int id) => spriteText.Sprite = listSprText[id];

    protected override void OnActivate()
    {
        base.OnActivate();
        spriteText.Color = Rgba.White;
        this.Scaled(1).ScaleTo(PopScale, PopSeconds).Eased(Ease.Linear).Then(Settle);
    }

    protected override void OnDeactivate()
    {
        // Tweens outlive hiding, and would cut short the word's next showing.
        this.StopTweens();
        spriteText.StopTweens();
        base.OnDeactivate();
    }

    private void Settle() => this.ScaleTo(SettledScale, SettleSeconds).Eased(Ease.Linear).Then(Fade);

    private void Fade() => spriteText.FadeTo(0, FadeSeconds).Eased(Ease.Linear).Then(Disable);
}
