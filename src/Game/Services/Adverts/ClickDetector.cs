namespace Torlinde.Services;

/// <summary>Announces every click and touch, so that the screens' banner loops start their wait again.</summary>
public sealed class ClickDetector : Component
{
    protected override void OnFrame()
    {
        var hasSeenTouch = false;
        for (var i = 0; i < Controls.Pointers.Count; i++)
        {
            // Of several fingers only the first counts.
            var pointer = Controls.Pointers[i];
            if (pointer.WentDown && !(pointer.IsTouch && hasSeenTouch))
                this.PostEvent(EventID.ResetTimeCollapsible);
            hasSeenTouch |= pointer.IsTouch;
        }
    }
}
