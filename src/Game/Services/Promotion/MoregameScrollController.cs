/*
 * Builds its slots once, on the first frame, from the manager's list and the icons downloaded by
 * then. Each slot gets its app through Init and joins the public list. A frame later the strip
 * scrolls to the first slot.
 */
namespace Torlinde.Services;

/// <summary>
/// The win screen's strip of the promoted apps whose icons have arrived, if it is switched on remotely.
/// </summary>
public sealed class MoregameScrollController : Component
{
    public required ScrollView scrollRect;
    public required Box contentRect;
    public required ITemplate<MoregameScrollSlotController> moreGameSlotTemplate;
    public readonly List<MoregameScrollSlotController> listMoregameScrollSlotControl = [];

    private List<MoregameInfor> moregameInfos = [];

    /// <summary>Scrolls so that the target sits at the view's origin.</summary>
    public void SnapTo(Box target)
    {
        Vector2 InView(IScenePart part) => scrollRect.Object.PointFromWorld(part.Object.Position).AsVector2();

        // Both points move together when the strip scrolls, so their difference is the same
        // wherever it stands: content at x 10 and target at 145 give -135.
        contentRect.AnchoredPosition = InView(contentRect) - InView(target);
    }

    protected override void OnFirstFrame()
    {
        if (!RemoteConfigManager.Instance.GetGameRemote().ShowMoregameVictory
            || MoregameManager.Instance is not { } manager)
            return;

        listMoregameScrollSlotControl.Clear();
        moregameInfos = manager._moregameCanUse;
        foreach (var app in moregameInfos)
        {
            // An app whose icon arrives later gets no slot, as this loop runs only once.
            if (manager.GetTextureWithMoreGameInfor(app) is not { } icon)
                continue;

            var slot = moreGameSlotTemplate.Create(contentRect);
            slot.Init(app, icon);
            listMoregameScrollSlotControl.Add(slot);
        }

        if (listMoregameScrollSlotControl is [var first, ..])
            StartRoutine(SnapOnceLaidOut(first.GetBox()));
    }

    private Routine SnapOnceLaidOut(Box slot)
    {
        yield return Wait.NextFrame;
        SnapTo(slot);
    }
}
