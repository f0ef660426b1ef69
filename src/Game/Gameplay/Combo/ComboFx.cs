using System.Globalization;

namespace Torlinde.Scripts.GamePlay.ComboFxScripts;

/// <summary>The praise and the count that pop up at each perfect tap, bigger and hotter as the combo grows.</summary>
public sealed class ComboFx : SingletonComponent<ComboFx>
{
    private const float GrowthPerCombo = 0.075f, LargestScale = 1.5f;
    private const float PopFactor = 1.3f, PopSeconds = 0.15f;
    private const float ShortestStay = 1.25f, StayPerCombo = 0.25f, LongestStay = 2, FadeSeconds = 0.3f;

    /// <summary>The colour of each combo from 1 on that has a label of its own. Higher ones keep the last.</summary>
    public static readonly IReadOnlyList<Color> Colors =
        [Color.White, Color.White, Color.White, Color.Yellow, Color.Pink, Color.Red, Color.Rainbow];

    public required Picture _comboImg;
    public required Picture _xImg;
    public required GenerateText _txtCombo;
    public required Fader _canvasGroup;
    public required SceneObject _rectCountCombo;

    public void SetData(int combo)
    {
        var scale = Math.Clamp(1 + GrowthPerCombo * combo, 1, LargestScale);
        _rectCountCombo.StopTweens();
        _rectCountCombo.Scaled(PopFactor * scale).ScaleTo(scale, PopSeconds);

        _canvasGroup.StopTweens();
        _canvasGroup.Alpha = 1;
        _canvasGroup.FadeTo(0, FadeSeconds)
            .After(Math.Clamp(ShortestStay + StayPerCombo * combo, 1, LongestStay))
            .Then(() => _rectCountCombo.Scaled(1));

        var sprites = TextComboManager.Instance;
        _comboImg.Sprite = sprites.Resources.GetSprite(ComboTextResources.LabelName(Math.Min(combo, Colors.Count)));
        if (combo >= 1 && combo <= Colors.Count)
            _txtCombo.Color = Colors[combo - 1];
        _txtCombo.Text = combo.ToString(CultureInfo.InvariantCulture);
        _xImg.Sprite = sprites.Glyph("x", _txtCombo.Color);
    }
}
