/*
 * Assembles a popup's opening and closing on its root. Around builds an Animator whose states fade
 * the cover and body and scale the body, then the controller that is given that animator, and last
 * this component, which holds the controller. Activation opens the popup through the controller,
 * and the Open and Close states report their start and end back to it.
 */
namespace Torlinde.Content.Kit;

/// <summary>
/// The top of a popup: its dimmed cover, its body, and the animations that bring them and take them away.
/// </summary>
public sealed class DialogFrame : Component
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.18f;
    private const float SmallestScale = 0.8f;

    public required Box Body { get; init; }

    public required PopupAnimatorController Animation { get; init; }

    internal static DialogFrame Around(Box root, Wash cover, Box body)
    {
        // Read once, at full strength, because Pose overwrites the cover's colour: an alpha of 0.6
        // becomes 0.3 when shown is 0.5.
        var dim = cover.Color;
        var fader = body.With(new Fader());
        // Two values, because OutBack overshoots 1 on opening: the body may swell past full size
        // while the alphas stay within 0 to 1.
        void Pose(float shown, float size)
        {
            cover.Color = dim.WithAlpha(dim.A * shown);
            fader.Alpha = shown;
            body.Scaled(float.Lerp(SmallestScale, 1, size));
        }

        // Looked up only when a state begins or ends, since the controller is added after the
        // animator it needs.
        PopupAnimatorController Events() => root.Object.Get<PopupAnimatorController>();
        var animator = root.With(new Animator(
            new AnimatorState("Idle", 0, _ => Pose(0, 0)),
            new AnimatorState("Open", OpenSeconds, t => Pose(Ease.OutCubic(t), Ease.OutBack(t)))
            {
                EnteredBy = "open",
                Began = () => Events().StartEventAnimOpenPopup(),
                Ended = () => Events().EndEventAnimOpenPopup(),
            },
            new AnimatorState("Close", CloseSeconds, t => Pose(1 - Ease.InQuad(t), 1 - Ease.InQuad(t)))
            {
                EnteredBy = "close",
                Began = () => Events().StartEventAnimClosePopup(),
                Ended = () => Events().EndEventAnimClosePopup(),
            })
        { InRealTime = true });

        root.Holding(Widgets.ClickBlock().Hidden().As(out var block));
        var controller = root.With(
            new PopupAnimatorController { animator = animator, blockClickObj = block.Object, mainContentRect = body });
        return root.With(new DialogFrame { Body = body, Animation = controller });
    }

    protected override void OnActivate() => Animation.OpenAnimator();
}
