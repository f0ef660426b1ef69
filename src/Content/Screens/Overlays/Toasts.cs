/*
 * Builds the canvas for toasts and the template for a single one. ToastMgr gets the column to put
 * toasts in and a template made from View. Each toast has an outer box, which the column places,
 * and an inner body, which Pose moves and fades until the controller's Disable is called at the
 * end.
 */
using Torlinde.Content.Scenes;

namespace Torlinde.Content.Screens.Overlays;

/// <summary>Short messages, which drop in under the header, one below another, and never take a press.</summary>
public static class Toasts
{
    private const float Seconds = 2.6f;
    private const float EntrySeconds = 0.25f;
    private const float ExitSeconds = 0.35f;
    private const float Width = 920;
    private const float Height = 124;
    private const float Radius = 48;
    private const float Drop = 50;

    private static readonly TextStyle Style = TextStyle.Body with { Size = 38, Color = Rgba.White };

    public static ToastMgr Build()
    {
        var stack = Column(18).Sized(Width, 0).Pinned(Anchor.Top, 0, -Metrics.HeaderHeight - 20);
        return SceneParts.FittedCanvas("Toasts", CanvasOrder.Toasts).Holding(stack)
            .With(new ToastMgr { posSpawnToast = stack.Box, toastDisplayItemTemplate = Template.Of(View) });
    }

    private static ToastDisplayItemController View()
    {
        var body = Group("Body",
            Shape(Shapes.Halo(Radius), Palette.Ink.WithAlpha(0.8f)).Stretched(-Shapes.HaloReach),
            Shape(Shapes.Rounded(Radius), Palette.Raised),
            Shape(Shapes.Outline(Radius), Palette.Cyan.WithAlpha(0.8f)),
            Image(Icons.Bell, 60).Tinted(Palette.Cyan).At(Anchor.Left, 76),
            Paragraph("", lines: 2, Width - 180, Style).At(40, 0).As(out var text));
        // Starts unseen, so that nothing shows before the first pose.
        var fader = body.With(new Fader { Alpha = 0 });
        var view = Box.New("Toast", new Vector2(Width, Height)).Holding(body);

        // Takes the share of the 2.6 seconds that has passed, from 0 to 1.
        void Pose(float t)
        {
            // Reaches 1 after 0.25 seconds, when t is about 0.096, and stays there.
            var entered = Math.Min(1, t * Seconds / EntrySeconds);
            // The smaller of the fade in and the fade out wins. The second falls below 1 only in
            // the last 0.35 seconds, from about t = 0.865.
            fader.Alpha = Math.Min(Ease.OutQuad(entered), (1 - t) * Seconds / ExitSeconds);
            // Moves the body and not the outer box, whose place belongs to the column. It starts
            // 50 high, and OutBack carries it slightly too low before it settles at 0.
            body.AnchoredPosition = new Vector2(0, Drop * (1 - Ease.OutBack(entered)));
        }

        // The controller is added to the view only after this state is made, so Ended looks it up
        // when it runs.
        var open = new AnimatorState("Open", Seconds, Pose)
        {
            EnteredBy = ToastDisplayItemController.OpenTrigger,
            Ended = () => view.Object.Get<ToastDisplayItemController>().Disable(),
        };
        return view.With(new ToastDisplayItemController
        {
            animator = view.With(new Animator(open) { InRealTime = true }),
            rectTransform = view,
            canvasGroup = fader,
            toastText = text,
        });
    }
}
