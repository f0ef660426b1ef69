/*
 * Builds a looping-length lesson as a rig of pictures with one animation, registered under
 * LoadingTransitionFX.HomeAnimation. The three coloured rings hang on one bone, so a single
 * scaling closes them together while fades choose which is seen. The times below are in seconds
 * and tie the ring, ball, step, light and hand to the same landing.
 */
namespace Torlinde.Content.Screens.Overlays;

/// <summary>
/// The game in one beat: a ring closes on a step, red, yellow, green, and a hand taps as the ball lands.
/// </summary>
public static class TapLesson
{
    private const float Seconds = 0.95f;
    /// <summary>
    /// Yellow, Green, Landing and Seconds must stay in rising order, as they serve as successive
    /// key times.
    /// </summary>
    private const float Yellow = 0.36f;
    private const float Green = 0.54f;
    private const float Landing = 0.7f;
    /// <summary>
    /// A new colour fades in just before its time and the old one fades out just after. Yellow
    /// comes in from 0.33 to 0.36 and red goes from 0.36 to 0.39, so there is no moment without a
    /// full ring.
    /// </summary>
    private const float Blink = 0.03f;

    public static Rig Build() => new Rig()
        .Part("light", Pictures.Glow, 900, color: Palette.Cyan.WithAlpha(0.7f), additive: true)
        .Bone("ring")
        .Part("red", Shapes.Ring(3.5f), 400, parent: "ring", color: Palette.Red)
        .Part("yellow", Shapes.Ring(3.5f), 400, parent: "ring", color: Palette.Gold)
        .Part("green", Shapes.Ring(3.5f), 400, parent: "ring", color: Palette.Green)
        .Part("step", Pictures.Slab(Palette.UnlitStep), 260, y: -20)
        .Part("lit step", Pictures.Slab(Palette.Cyan), 260, parent: "step")
        .Part("ball", Pictures.Ball, 150, y: 64)
        .Part("hand", Pictures.Hand, 200, x: 190, y: -290, angle: 18)
        .Animation(LoadingTransitionFX.HomeAnimation, Seconds,
            Keys.Scale("ring", 2, 1, 1.12f).At(0, Landing, Seconds).Eased(Ease.Linear, Ease.OutQuad),
            Keys.Fade("red", 1, 0).At(Yellow, Yellow + Blink),
            Keys.Fade("yellow", 0, 1, 1, 0).At(Yellow - Blink, Yellow, Green, Green + Blink),
            Keys.Fade("green", 0, 1).At(Green - Blink, Green),
            Keys.MoveX("ball", -480, 0, 70).At(0, Landing, Seconds).Eased(Ease.Linear, Ease.OutQuad),
            Keys.MoveY("ball", 200, 440, 0, 170).At(0, 0.28f, Landing, Seconds).Eased(Ease.OutQuad, Ease.InQuad),
            Keys.MoveY("step", 0, -20, 0).During(Landing, Seconds),
            Keys.Fade("lit step", 0, 1).At(Landing - Blink, Landing),
            Keys.Fade("light", 0, 1).At(Landing - Blink, Landing + 2 * Blink),
            Keys.Scale("hand", 1, 0.8f, 1).At(Green, Landing, Seconds).Eased(Ease.InBack, Ease.OutQuad));
}
