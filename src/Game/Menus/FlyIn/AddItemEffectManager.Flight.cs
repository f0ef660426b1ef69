/*
 * Begin stores the reward and starts FlyIn, which launches the icons one by one, and each landing
 * icon raises the shown balance by its share in Arrive. The icons either follow a curve or burst
 * out and then fly in, as typeEffectUI decides. Sprites take a separate path through LaunchSprite,
 * which touches no balance. The interface effects wait in real time, so a slowed or paused game
 * doesn't hold them up.
 */
namespace Torlinde.Menus;

// How the icons get there. Offsets are in the world, where the screen is ten units high.
public sealed partial class AddItemEffectManager
{
    private const float PanelSeconds = 0.2f, LingerSeconds = 1;
    private const float CurveFadeSeconds = 0.5f, BurstSeconds = 0.25f, GrowSeconds = 1;
    private const float DegreesPerSecond = 100, SpriteGrowthPerSecond = 1, ArrivalSwell = 0.2f;

    private static readonly Rect LaunchJitter = Rect.Between(new(-0.2f, -0.5f), new(0.2f, 0.5f));
    private static readonly Rect ViaBelowPanel = Rect.Between(new(-1, -1), new(1, -0.5f));
    private static readonly Rect ViaBelowObject = Rect.Between(new(-1, -0.5f), new(1, -0.3f));
    private static readonly Rect ViaAllRound = Rect.Between(new(-1, -1), new(1, 1));
    private static readonly Rect ViaOfSprite = Rect.Between(new(2, -0.5f), new(3, 0.5f));

    private bool FliesOnCurve => typeEffectUI == TypeEffect.Type1;

    /// <summary>
    /// Draws a new random point on each call, which spreads the icons.
    /// </summary>
    private static Vector3 Within(Rect area) =>
        new(area.At(new Vector2((float)Chance.Fraction(), (float)Chance.Fraction())), 0);

    /// <summary>
    /// Throws both when the pool gives nothing and when the object is of another type.
    /// </summary>
    private static T Take<T>(eTemplatePool kind, IScenePart? parent, Vector3 position) where T : BasePooling =>
        PoolingManager.Instance.GetObject(kind, parent, position) as T
        ?? throw new InvalidOperationException($"The pool has no template for {kind}.");

    /// <param name="start">With none, the icons come out of a panel.</param>
    /// <param name="end">With none, they fly to the counter.</param>
    private void Begin(Grant grant, Look look, SceneObject? start, SceneObject? end)
    {
        // Nothing is counted, stored or flown here, and Ended doesn't run, so a caller that waits
        // for the end must handle zero itself.
        if (grant.Value <= 0)
            return;

        // Paired with the decrement at the end of FlyIn.
        countShowUI++;
        if (grant.IsStored)
        {
            // Stored before the first icon flies, so an interrupted effect can't lose the reward.
            Store(grant.Kind, grant.Value);
            this.PostEvent(EventID.UpdateData);
        }

        StartRoutine(FlyIn(grant, look, start, end));
    }

    private Routine FlyIn(Grant grant, Look look, SceneObject? start, SceneObject? end)
    {
        var panel = start is null ? OpenPanel(grant.Kind) : null;
        if (panel is not null)
            yield return Wait.RealSeconds(PanelSeconds);

        for (var i = 0; i < grant.Icons; i++)
        {
            LaunchIcon(grant, look, start, end);
            yield return Wait.RealSeconds(look.TimeBetween);
        }

        // The end is timed, not counted by arrivals. With ten icons 0.1 seconds apart, launching
        // takes 1 second and lingering another, so a much longer TimeMove needs a longer
        // LingerSeconds for Ended to follow the last arrival.
        yield return Wait.RealSeconds(LingerSeconds);
        if (panel is not null)
        {
            panel.ScaleTo(0, PanelSeconds).Eased(Ease.InOutBack).InRealTime();
            yield return Wait.RealSeconds(PanelSeconds);
            panel.MoveDone();
        }

        countShowUI--;
        grant.Ended?.Invoke();
    }

    private ItemShowUIController OpenPanel(ItemResourceType kind)
    {
        var panel = Take<ItemShowUIController>(
            eTemplatePool.ItemRewardUIShow, posRewardUI, posRewardUI.Object.Position);
        // The panel is already among the children, so the last index is the count less one.
        panel.Object.SiblingIndex = posRewardUI.Object.Children.Count - 1;
        panel.SetItemType(kind);
        // The panel comes from a pool and may still carry the image and text of its last use.
        panel.EnableDisplayImage(false);
        panel.SetValueText("");
        panel.Scaled(0).ScaleTo(1, PanelSeconds).Eased(Ease.OutQuad).InRealTime();
        return panel;
    }

    private void LaunchIcon(Grant grant, Look look, SceneObject? start, SceneObject? end)
    {
        // Only a flight between two objects is local: the icon then becomes a sibling of the
        // target, and its target and detour must use local coordinates. All others fly in world
        // space under canvasUI.
        var isLocal = start is not null && end is not null;
        // Only icons that leave the panel on a curve are scattered at launch. From an object they
        // start exactly at its position.
        var launch = start?.Position ?? posRewardUI.Object.Position + (FliesOnCurve ? Within(LaunchJitter) : default);
        var icon = Take<ItemShowUIController>(
            eTemplatePool.ItemShowUITemplate, isLocal ? end?.Parent : canvasUI, launch with { Z = 0 });
        icon.Scaled(look.StartScale).Turned(look.StartAngle).Object.SiblingIndex = 0;
        icon.SetItemType(grant.Kind);
        icon.EnableDisplayImage(true);
        icon.FadeInEffect(FliesOnCurve ? CurveFadeSeconds : BurstSeconds);
        TurnTowards(icon, look.EndAngle).InRealTime();
        icon.ScaleTo(look.EndScale, GrowSeconds).Eased(Ease.Linear).InRealTime();

        var target = new Vector3(
            (isLocal ? end?.LocalPosition : end?.Position)?.AsVector2() ?? GetEndPosTrans(grant.Kind), 0);
        // A local flight or a burst may detour to any side, while a curve through world space
        // first dips below its start.
        var detour = isLocal || !FliesOnCurve ? ViaAllRound : start is null ? ViaBelowPanel : ViaBelowObject;
        var via = (isLocal ? icon.Object.LocalPosition : icon.Object.Position) + Within(detour);
        if (FliesOnCurve)
        {
            // On a curve, a local flight keeps to game time and the others to real time.
            var flight = icon.MoveThrough([via, target], look.TimeMove, isLocal).Eased(animationCurveUI);
            (isLocal ? flight : flight.InRealTime()).Then(() => Arrive(grant, icon));
            return;
        }

        Tween Move(Vector3 to, float seconds) =>
            (isLocal ? icon.MoveLocallyTo(to, seconds) : icon.MoveTo(to, seconds)).InRealTime();
        // The burst takes 0.25 seconds, the pause before the second leg another 0.25, and the leg
        // itself TimeMove, so a TimeMove of 1 lands after 1.5 seconds.
        Move(via, BurstSeconds).Eased(Ease.OutBack).Then(() =>
            Move(target, look.TimeMove).After(BurstSeconds).Eased(Ease.InBack).Then(() => Arrive(grant, icon)));
    }

    private void Arrive(Grant grant, ItemShowUIController icon)
    {
        // The shown balance may have caught up meanwhile, by a purchase or a change of scene: it must not overtake.
        int Raised(int shown, int saved) => Math.Min(shown + grant.TakeShare(), grant.IsStored ? saved : int.MaxValue);

        var data = GameData.Instance;
        // TakeShare counts arrivals, so it must run once per icon. With 115 shown, 120 saved and a
        // share of 10, the counter stops at 120. If the caller keeps the balance itself, there is
        // no such cap.
        if (grant.Kind == ItemResourceType.Coin)
            data.CoinFake = Raised(data.CoinFake, data.Coin);
        else if (grant.Kind == ItemResourceType.Diamond)
            data.DiamondFake = Raised(data.DiamondFake, data.Diamond);

        // Posted after the change, so that listeners read the raised balance.
        this.PostEvent(EventID.UpdateData);
        grant.EachArrived?.Invoke();
        icon.SetEffectMoveDone(plusValue: ArrivalSwell, effectMoveDone: grant.Swells);
        Chime(grant.Kind);
    }

    private void LaunchSprite(ItemResourceType kind, Vector3 from, Vector3 to, Look look, Action? arrived)
    {
        var sprite = Take<ItemShowSpriteController>(eTemplatePool.ItemShowSpriteTemplate, null, from);
        sprite.SetItemType(kind);
        sprite.EnableDisplayImage(true);
        // Growth goes by speed, not duration: from scale 1 to 3 takes 2 seconds, whatever TimeMove
        // is.
        sprite.Scaled(look.StartScale).ScaleTo(look.EndScale, SpriteGrowthPerSecond).SpeedBased().Eased(Ease.Linear);
        TurnTowards(sprite.Turned(look.StartAngle), look.EndAngle);
        // The detour lies two to three units to the right of the start. Without InRealTime this
        // flight slows with the game.
        sprite.MoveThrough([from + Within(ViaOfSprite), to], look.TimeMove).Eased(animationCurveSprite).Then(() =>
        {
            arrived?.Invoke();
            sprite.SetEffectMoveDone(look.EndScale);
            Chime(kind);
        });
    }

    /// <summary>
    /// Turns at a fixed speed, so 200 degrees take 2 seconds. The tween is returned so that the
    /// caller can choose real time.
    /// </summary>
    private static Tween TurnTowards(BasePooling icon, float angle) =>
        icon.TurnTo(angle * Vector3.UnitZ, DegreesPerSecond).SpeedBased().Eased(Ease.Linear);

    private void Chime(ItemResourceType kind)
    {
        AudioManager.Instance.Shot(GetNameAudio(kind));
        VibrationManager.Instance.Vibrate(HapticType.Sort);
    }
}
