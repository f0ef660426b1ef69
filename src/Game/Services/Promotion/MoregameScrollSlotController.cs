/*
 * Reports an impression as soon as Init fills the slot, and a click once the app's page could be
 * opened; the handler reads info at the time of the click.
 */
namespace Torlinde.Services;

/// <summary>One app in the win screen's strip.</summary>
public sealed class MoregameScrollSlotController : Component
{
    public MoregameInfor info = new();
    public required Picture iconImage;
    public required Button slotButton;

    public void Init(MoregameInfor app, Sprite icon)
    {
        (info, iconImage.Sprite) = (app, icon);
        info.Report("Moregame_Icon_Impr");
    }

    protected override void OnFirstFrame() =>
        slotButton.Clicked += () => info.Visit(info.TrackedPage, "Moregame_Icon_Click");
}
