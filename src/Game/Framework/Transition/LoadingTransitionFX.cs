using Varnex.SkeletalAnimation;

namespace Torlinde.Framework;

/// <summary>
/// The overlay that hides a change of scene. It swallows all input from the moment it is asked to cover until it has
/// uncovered, so that a second click can't start or pay for the same thing again.
/// </summary>
public sealed class LoadingTransitionFX : SingletonComponent<LoadingTransitionFX>
{
    public const string nameAnimIdle = "LoadingTransitionIdle";
    public const string nameAnimInType1 = "LoadingTransitionInType1";
    public const string nameAnimOutType1 = "LoadingTransitionOutType1";
    public const string nameAnimInType2 = "LoadingTransitionInType2";
    public const string nameAnimOutType2 = "LoadingTransitionOutType2";
    public const string nameAnimInType3 = "LoadingTransitionInType3";
    public const string nameAnimOutType3 = "LoadingTransitionOutType3";

    /// <summary>Covers the home screen, whatever the style asked for.</summary>
    public const string nameAnimOutType4 = "LoadingTransitionOutType4";

    /// <summary>Uncovers after <see cref="nameAnimOutType4"/>.</summary>
    public const string nameAnimOut2Type4 = "LoadingTransitionOut2Type4";

    /// <summary>The animation of <see cref="tutSke"/>, whose end completes the cover of the home screen.</summary>
    public const string HomeAnimation = "animation";

    private const float DefaultFillSpeed = 2000;
    private const float SkeletonFadeInSpeed = 10;
    private const float SkeletonFadeOutSpeed = 0.5f;

    public required Animator animator;
    public required Picture fillProgressImage;
    public required SkeletonWidget tutSke;

    // Authored data that nothing reads.
    public SceneObject? handSke, loading, loadingSke, type3, mainSkeleton;

    private Vector2 sizeFill;
    private bool isHome;
    private Action? callBackEndAnimInEvent;
    private Action? callBackEndAnimOutEvent;
    private TransitionType transitionType;
    private IDisposable? _inputBlock;

    /// <summary>The styles of cover.</summary>
    public enum TransitionType
    {
        Type1,

        /// <summary>With a progress bar.</summary>
        Type2,

        Type3,
    }

    /// <summary>
    /// Covers the screen. Of several requests made before the cover is complete, only the last is called back.
    /// </summary>
    public void ActiveLoading(TransitionType type = TransitionType.Type1, Action? callback = null)
    {
        _inputBlock ??= Controls.Block();
        (callBackEndAnimInEvent, transitionType) = (callback, type);
        var state = PrepareStyle(nameAnimInType1, nameAnimInType2, nameAnimInType3);
        if (!HomeMenuBase.IsInstanceValid)
        {
            animator.Play(state);
            return;
        }

        isHome = true;
        animator.Play(nameAnimOutType4);
        MixSkinManager.Instance.SetFadeOpacity(tutSke, 1, SkeletonFadeInSpeed);
        MixSkinManager.Instance.ClearAllTrack(tutSke);
        MixSkinManager.Instance.SetAnimation(tutSke, HomeAnimation, loop: false, callBack: EndLoadingInAnimEvent);
    }

    /// <summary>Uncovers the screen in the style in which it was covered.</summary>
    public void DisableLoading(Action? callback = null)
    {
        callBackEndAnimOutEvent = callback;
        var state = PrepareStyle(nameAnimOutType1, nameAnimOutType2, nameAnimOutType3);
        animator.Play(isHome ? nameAnimOut2Type4 : state);
        if (isHome)
            MixSkinManager.Instance.SetFadeOpacity(tutSke, 0, SkeletonFadeOutSpeed);
    }

    /// <summary>
    /// Grows the progress bar to a fraction of its full width, at so many canvas units a real second.
    /// </summary>
    public void FillLoading(float percent, float speed = DefaultFillSpeed, Action? callback = null)
    {
        fillProgressImage.StopTweens();
        fillProgressImage.ResizeTo(sizeFill with { X = sizeFill.X * percent }, speed)
            .SpeedBased().InRealTime().Eased(Ease.InOutQuad).Then(callback);
    }

    public void TransitionType1(Action? callback = null) => ActiveLoading(TransitionType.Type1, callback);

    public void TransitionType2(
        float percent = 1, float speed = DefaultFillSpeed, Action? whenFilled = null, Action? whenCovered = null)
    {
        ActiveLoading(TransitionType.Type2, whenCovered);
        FillLoading(percent, speed, whenFilled);
    }

    public void TransitionType3(Action? callback = null) => ActiveLoading(TransitionType.Type3, callback);

    public void EndLoadingInAnimEvent() => RunOnce(ref callBackEndAnimInEvent);

    public void EndLoadingOutAnimEvent()
    {
        isHome = false;
        ReleaseInput();
        // Before the callback, which may ask for the next cover.
        animator.Play(nameAnimIdle);
        RunOnce(ref callBackEndAnimOutEvent);
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        sizeFill = fillProgressImage.Box.Size;
    }

    protected override void OnDeactivate() => ReleaseInput();

    private static void RunOnce(ref Action? pending)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke();
    }

    private void ReleaseInput()
    {
        _inputBlock?.Dispose();
        _inputBlock = null;
    }

    /// <summary>Empties the progress bar if the present style has one, and picks that style's state.</summary>
    private string PrepareStyle(string type1State, string type2State, string type3State)
    {
        if (transitionType != TransitionType.Type2)
            return transitionType == TransitionType.Type3 ? type3State : type1State;

        fillProgressImage.StopTweens();
        fillProgressImage.Box.Width = 0;
        return type2State;
    }
}
