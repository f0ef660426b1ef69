using Torlinde.Content.Scenes;
using static Torlinde.Framework.LoadingTransitionFX;

namespace Torlinde.Content.Screens.Overlays;

/// <summary>
/// The covers of a change of scene: a fade, a fade with a progress bar, an equaliser and, from the home screen, a ring.
/// </summary>
public sealed class TransitionOverlay
{
    private const float FadeSeconds = 0.3f;
    private const float WipeSeconds = 0.45f;

    /// <summary>
    /// The logo and the lesson show only over the last part of a cover, when there is sky behind them.
    /// </summary>
    private const float LateFrom = 0.6f;

    private readonly Fader _sky = NightSky().With(new Fader());
    private readonly Curtain _equaliser = Group("Equaliser").With(new EqualiserCurtain());
    private readonly Curtain _ring = Group("Ring").With(new RingCurtain());
    private readonly Fader _logo = Image(Pictures.Logo, 720, 211).At(0, 60).With(new Fader());
    private readonly Fader _progress;
    private readonly Picture _fill;
    private readonly SkeletonWidget _lesson = new(TapLesson.Build()) { Time = TimeBase.Real };
    private readonly Fader _lessonFader;
    private readonly LoadingTransitionFX _overlay;

    private TransitionOverlay()
    {
        _progress = Card(656, 52, 26).At(0, -120)
            .Holding(Pill(Palette.Cyan, 640, 36).Pinned(Anchor.Left, 8).As(out _fill)).With(new Fader());
        _lessonFader = Box.New("Lesson").Also(_lesson).With(new Fader());

        var canvas = SceneParts.FittedCanvas("Transition", CanvasOrder.Transition)
            .Holding(_sky, _equaliser, _ring, _logo, _progress, _lessonFader);
        _overlay = canvas.With(new LoadingTransitionFX
        {
            animator = canvas.With(new Animator([.. States()]) { InRealTime = true }),
            fillProgressImage = _fill,
            tutSke = _lesson,
            loading = _progress.Object,
            type3 = _equaliser.Object,
            mainSkeleton = _lesson.Object,
        });
        Rest(0);
    }

    public static LoadingTransitionFX Build() => new TransitionOverlay()._overlay;

    private IEnumerable<AnimatorState> States() =>
    [
        new(nameAnimIdle, 0, Rest),
        .. InAndOut(nameAnimInType1, nameAnimOutType1, FadeSeconds, t => Show(sky: t)),
        .. InAndOut(nameAnimInType2, nameAnimOutType2, FadeSeconds, t => Show(sky: t, progress: t)),
        .. InAndOut(nameAnimInType3, nameAnimOutType3, WipeSeconds, t => Show(equaliser: t)),
        // This cover is complete when the lesson ends, so it has no event of its own.
        new(nameAnimOutType4, WipeSeconds, t => Show(ring: t)),
        Out(nameAnimOut2Type4, WipeSeconds, t => Show(ring: t)),
    ];

    private AnimatorState[] InAndOut(string covering, string uncovering, float seconds, Action<float> pose) =>
    [
        new(covering, seconds, pose) { Ended = () => _overlay.EndLoadingInAnimEvent() },
        Out(uncovering, seconds, pose),
    ];

    private AnimatorState Out(string name, float seconds, Action<float> pose) =>
        new(name, seconds, t => pose(1 - t)) { Ended = () => _overlay.EndLoadingOutAnimEvent() };

    private static float Late(float t) => Math.Max(0, (t - LateFrom) / (1 - LateFrom));

    private void Rest(float _)
    {
        Show();
        // Also ends the lesson's slow fade, which would otherwise pull against that of the next cover for ever.
        _lesson.Skeleton.Opacity = 0;
    }

    private void Show(float sky = 0, float progress = 0, float equaliser = 0, float ring = 0)
    {
        (_sky.Alpha, _progress.Alpha, _lessonFader.Alpha) = (sky, progress, Late(ring));
        (_equaliser.Closed, _ring.Closed) = (equaliser, ring);
        _logo.Alpha = Late(Math.Max(sky, equaliser));
    }
}
