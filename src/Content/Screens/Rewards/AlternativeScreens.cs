/*
 * Builds two dialogs and wires their parts into a RevivePopup and a RewardPopupBase. They share no
 * state, and their parts reach the components through out variables filled as the arguments are
 * evaluated. The reward dialog holds the controls for several kinds of reward at once, some of
 * them hidden, and leaves the switching to its component. Its skin preview is a small rig made
 * here, whose animation is started before the component receives it.
 */
namespace Torlinde.Content.Screens.Rewards;

/// <summary>A revive offer and a reward dialog that no flow opens yet. The Workshop shows them.</summary>
public static class AlternativeScreens
{
    /// <summary>
    /// The count is a child of the heart, so it stays centred on it however the heart moves. It
    /// starts empty and is filled through waitTimeReviveText.
    /// </summary>
    public static RevivePopup Revive() => Dialog("KEEP GOING?",
            Radiant(Image(Icons.Heart, 380).Tinted(Palette.Pink)
                .Holding(Text("", TextStyle.Title with { Size = 150 }).At(0, 14).As(out var count)), Palette.Pink),
            AdvertButton("REVIVE").Reports(ScreenID.revive, ButtonID.revive_ads).As(out var revive),
            NoThanksButton(ScreenID.revive).As(out var decline))
        .Reports(ScreenID.revive)
        .With(new RevivePopup { btnRevive = revive, btnNoThanks = decline, waitTimeReviveText = count });

    /// <summary>
    /// At first the picture, the amount, the pair of Double and Collect, and the decline button are
    /// visible, while the skin, Take it and the single advert button are hidden. The pair sits in
    /// one column so that it can be shown or hidden as a whole through btn_collectCurrency. The
    /// dialog goes into an out variable too, because the initializer needs its Animation within the
    /// same expression.
    /// </summary>
    public static RewardPopupBase Reward() => Dialog("YOUR REWARD",
            Radiant(Box.New("Reward", new Vector2(340)).Holding(
                Image(null, 340).As(out var picture),
                Box.New("Skin").With(new SkeletonWidget(BouncingBall())).Hidden().As(out var skin)), Palette.Gold),
            Text("", TextStyle.Number).As(out var amount),
            Column(30,
                AdvertButton("DOUBLE").Reports(ScreenID.special, ButtonID.x2_reward_ads).As(out var twice),
                QuietButton("Collect").OnBackKey().Reports(ScreenID.special, ButtonID.get).As(out var plain))
                .As(out var choice),
            MainButton("TAKE IT").Reports(ScreenID.special, ButtonID.get_it).Hidden().As(out var takeSkin),
            AdvertButton("COLLECT").Reports(ScreenID.special, ButtonID.rewards_ads).Hidden().As(out var forAdvert),
            NoThanksButton(ScreenID.special).As(out var decline))
        .As(out var dialog).Reports(ScreenID.special).With(new RewardPopupBase
        {
            img_reward = picture,
            obj_value = amount.Object,
            txt_value = amount,
            listSprite = [Pictures.TicketStack, Pictures.Diamond, Pictures.PrizeBall],
            skeGraphic = skin.Playing(),
            btn_collectCurrency = choice.Box,
            btn_collectSkin = takeSkin,
            btn_collect = plain,
            btn_collectX2 = twice,
            btn_collectAds = forAdvert,
            btn_nothanks = decline,
            popupAnimatorController = dialog.Animation,
        });

    /// <summary>
    /// Returns the widget it was given, so that the animation can be started inside the
    /// initializer.
    /// </summary>
    private static SkeletonWidget Playing(this SkeletonWidget widget)
    {
        // The name must match the animation defined in BouncingBall.
        widget.Skeleton.Play("bounce");
        return widget;
    }

    /// <summary>
    /// The ball's height runs 0, 70, 0 and its turn -8, 8, -8. Both begin and end on the same
    /// value, so a repeat shows no jump. The names in the keys must match those of the parts.
    /// </summary>
    private static Rig BouncingBall() => new Rig()
        .Part("step", Pictures.Slab(Palette.Cyan), 260, y: -130)
        .Part("ball", Pictures.PrizeBall, 260, y: 10)
        .Animation("bounce", 1, Keys.MoveY("ball", 0, 70, 0), Keys.Turn("ball", -8, 8, -8));
}
