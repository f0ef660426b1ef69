/*
 * Supplies the canvas with its AddItemEffectManager, and the views for a panel, a canvas icon and
 * an icon in the world. The manager is given a table of rewards and the places where tickets and
 * diamonds land. Those places are taken from real balance views that are built in their usual
 * spots and then hidden. Panel and Icon come from the same builder and differ in name and in what
 * lies behind the picture.
 */
using Torlinde.Content.Scenes;

namespace Torlinde.Content.Screens.Rewards;

/// <summary>The canvas that rewards fly on, and what flies there.</summary>
public static class FlyInViews
{
    private const float IconSize = 120, PanelSize = 520;

    /// <summary>
    /// The landing places are filled by IconOf while the canvas's children are built, so they exist
    /// when the initializer lists them. Icons is the last child and therefore lies over the panel.
    /// </summary>
    public static AddItemEffectManager Manager() =>
        SceneParts.FittedCanvas("FlyIn", CanvasOrder.FlyIn).As(out var canvas)
        .Holding(
            IconOf(TicketBalance(), out var tickets),
            IconOf(DiamondBalance(), out var diamonds),
            Box.New("Panel").As(out var panel),
            Group("Icons").As(out var icons))
        .With(new AddItemEffectManager
        {
            itemResourceData = Items(),
            canvas = canvas,
            canvasUI = icons,
            posRewardUI = panel,
            listPosShowItemEffect = [new(ItemResourceType.Coin, tickets), new(ItemResourceType.Diamond, diamonds)],
            animationCurveUI = Ease.InOutQuad,
            animationCurveSprite = Ease.InOutQuad,
        });

    /// <summary>The player's diamonds, in the header's left corner.</summary>
    public static Picture DiamondBalance() => Balance(Pictures.Diamond, TextType.Diamond).InLeftCorner();

    /// <summary>The burst of light that the icons come out of.</summary>
    public static ItemShowUIController Panel() => Item(
        "Reward", Glow(Palette.Gold.WithAlpha(0.5f), PanelSize), Sunburst(Palette.Gold.WithAlpha(0.5f), PanelSize));

    /// <summary>
    /// Has nothing behind its picture, unlike Panel, so it can fly as a bare icon with its amount
    /// beneath.
    /// </summary>
    public static ItemShowUIController Icon() => Item("Icon");

    /// <summary>
    /// Lives in the scene and not on a canvas, so its width of 0.8 is in the scene's units and
    /// cannot be compared with IconSize. It has a picture but no label.
    /// </summary>
    public static ItemShowSpriteController WorldIcon() => new SceneObject("Icon")
        .With(new SpriteView { Width = 0.8f, SortingOrder = 1 }).As(out var view)
        .With(new ItemShowSpriteController { displayImage = view });

    /// <summary>A hidden balance, so that the icons land where every screen's own has its picture.</summary>
    private static Picture IconOf(Picture balance, out Box icon)
    {
        // Counts on the second child of a balance being its icon. If the order of a balance's
        // children changes, rewards will fly to another part of it.
        icon = balance.Object.Children[1].GetBox();
        return balance.Hidden();
    }

    /// <summary>
    /// What lies behind is added in a first call to Holding, so it comes before the picture and the
    /// amount. Both start empty and are set through the controller. The amount is centred one
    /// icon's height below the picture.
    /// </summary>
    private static ItemShowUIController Item(string name, params IEnumerable<IScenePart> behind) =>
        Box.New(name, new Vector2(IconSize)).As(out var box).Holding(behind)
            .Holding(
                Image(null, IconSize).As(out var picture),
                Text("", TextStyle.Action).At(0, -IconSize).As(out var value))
            .With(new ItemShowUIController { rectTrans = box, displayImage = picture, valueText = value });

    /// <summary>
    /// Pairs each reward type with its name, picture and description. Tickets go under the type
    /// Coin, both here and among the landing places in Manager, so the two must change together.
    /// The ball, step and tube looks have no landing place in that list.
    /// </summary>
    private static ItemResourceData Items() => new()
    {
        listItemResource =
        [
            new("Ticket", ItemResourceType.Coin, Pictures.Ticket, "Opens a song, a look, a spin or a second chance."),
            new("Diamond", ItemResourceType.Diamond, Pictures.Diamond, "A rare prize."),
            new("Ball", ItemResourceType.Skin, Pictures.PrizeBall, "A look for the ball."),
            new("Step", ItemResourceType.Step, Pictures.PrizeStep, "A look for the steps."),
            new("Tube", ItemResourceType.Tube, Pictures.PrizeTube, "A look for the tubes."),
        ],
    };
}
