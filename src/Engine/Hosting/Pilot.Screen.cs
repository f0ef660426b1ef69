namespace Torlinde.Engine.Hosting;

// The pilot's eyes: it finds things on the screen as a player would, and presses only what a player could.
public partial class Pilot
{
    private const double Patience = 10;

    /// <summary>The texts that are on the screen, though something may cover them.</summary>
    public IEnumerable<string> Texts => Stage.FindAll<Label>().Where(IsOnScreen).Select(label => label.Text);

    /// <summary>The buttons that a click would reach now.</summary>
    public IEnumerable<Button> Buttons => Stage.FindAll<Button>().Where(PointerRouter.CanReach);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The button within reach that has this caption or whose object has this name.</summary>
    public Button? FindButton(string captionOrName) => Buttons.FirstOrDefault(button =>
        button.Object.Name == captionOrName || button.Object.FindAllBelow<Label>().Any(l => l.Text == captionOrName));

    /// <summary>Waits until the button is within reach, then clicks it.</summary>
    public void Click(string captionOrName)
    {
        WaitUntil(() => FindButton(captionOrName) is not null, Patience, $"a button \"{captionOrName}\"");
        Click(FindButton(captionOrName)!);
    }

    public void Click(IScenePart part) => Click(Reach(part));

    /// <summary>
    /// Scrolls to the part if it is in a list, waits until it is within reach and at rest, and says where.
    /// </summary>
    public Vector2 Reach(IScenePart part)
    {
        Vector2? before = null;
        WaitUntil(
            () =>
            {
                ScrollTowards(part);
                var (last, now) = (before, part.GetBox().PixelBounds.Centre);
                before = now;
                return PointerRouter.CanReach(part) && last is { } seen && Vector2.Distance(seen, now) < 1;
            },
            Patience, $"{part.Object} to come within reach");
        return part.GetBox().PixelBounds.Centre;
    }

    private static bool IsOnScreen(Label label)
    {
        var shown = label.Box.PixelBounds.Intersect(Display.SafeArea);
        for (var node = label.Object; node is not null; node = node.Parent)
        {
            if (node.Find<Fader>()?.Alpha <= 0)
                return false;
            shown = node.Find<Mask>() is { } mask ? shown.Intersect(mask.Box.PixelBounds) : shown;
        }

        return !shown.IsEmpty;
    }

    private void ScrollTowards(IScenePart part)
    {
        if (part.Object.FindAbove<ScrollView>()?.Box.PixelBounds is not { } view)
            return;

        // Near an end of the list it may be hidden too, by a header or a banner.
        var offCentre = part.GetBox().PixelBounds.Centre.Y - view.Centre.Y;
        if (Math.Abs(offCentre) > view.Size.Y / 4 && !PointerRouter.CanReach(part))
        {
            TurnWheel(view.Centre, Math.Sign(offCentre));
            Wait(0.1);
        }
    }
}
