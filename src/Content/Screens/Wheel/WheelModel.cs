using Torlinde.Content.Tables;

namespace Torlinde.Content.Screens.Wheel;

/// <summary>The lucky wheel: a disc of eight slices in a rim of lamps, with its pointer at the top.</summary>
internal static class WheelModel
{
    private const float Size = 980, DiscSize = 900, IconSize = 165, LampRadius = 463;
    private const int LampCount = 24;

    /// <summary>In the order of <see cref="PieceController.spriteIcons"/>.</summary>
    public static Sprite[] PrizeIcons =>
    [
        Pictures.TicketStack, Pictures.TicketPair, Pictures.Ticket,
        Pictures.PrizeBall, Pictures.PrizeStep, Pictures.PrizeSong,
    ];

    private static Sprite Disc => Drawings.File("Wheel/disc");

    private static Sprite Rim => Drawings.File("Wheel/rim");

    public static PickerWheel Build() => Box.New("Wheel", new Vector2(Size)).Holding(
            Image(Disc, DiscSize).As(out var disc),
            Image(Rim, Size).Holding(Image(Pictures.GoldStar, 96)),
            Group("Lamps", Enumerable.Range(0, LampCount).Select(Lamp)),
            Pointer(out var arrow))
        .With(new PickerWheel
        {
            wheelCircle = disc.Object,
            wheelPiecesParent = disc.Object,
            wheelPieceTemplate = Template.Ready(Slice, WheelPrizes.SliceCount),
            arrow = arrow.Object,
        });

    /// <summary>What a slice may say of its prize, so that the letters are ready when the wheel first opens.</summary>
    private static readonly string[] Captions =
        ["1 Ticket", "2 Tickets", "3 Tickets", "Skin Ball", "Skin Step", "1 Song", "2 Songs"];

    /// <summary>Its face is turned back by its resting angle, so it stops upright under the pointer.</summary>
    private static PieceController Slice() => Box.New("Slice").Holding(
            Box.New("Face").Turned(PickerWheel.RestAngle).Holding(
                Text("", TextStyle.Action with { Size = 44, Glow = Palette.Ink.WithAlpha(0.6f) }, 250)
                    .MayRead(Captions).At(0, 352).As(out var text),
                Image(null, IconSize).MayShow(PrizeIcons).At(0, 244).As(out var icon)))
        .With(new PieceController { img_icon = icon, txt_value = text, spriteIcons = PrizeIcons });

    /// <summary>It hangs in a mirror, so that its flick goes the way the slices push it.</summary>
    private static Box Pointer(out Picture arrow)
    {
        arrow = Image(Drawings.File("Wheel/pointer"), 110, 140).Named("Pointer");
        arrow.Box.Pivot = new Vector2(0.5f, 0.66f);
        var mirror = Box.New("Mirror").At(0, Size / 2 - 14).Holding(arrow);
        mirror.Object.LocalScale = new Vector3(-1, 1, 1);
        return mirror;
    }

    private static Picture Lamp(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / LampCount);
        return Image(Shapes.Disc, 20).Tinted(Palette.Line).At(LampRadius * sin, LampRadius * cos).Holding(
            Group("Light", Glow(Palette.Gold.WithAlpha(0.8f), 84), Image(Shapes.Disc, 20))
                .Also(new Fader()).Also(new Chasing { Phase = index / 3f }));
    }

    /// <summary>Lights a lamp in turn with its neighbours.</summary>
    private sealed class Chasing : Motion
    {
        public required float Phase { get; init; }

        protected override void Pose(float seconds) =>
            Object.Get<Fader>().Alpha = 0.6f + 0.4f * MathF.Sin(MathF.Tau * (seconds - Phase));
    }
}
