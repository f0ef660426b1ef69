namespace Torlinde.Content.Kit;

public static partial class Widgets
{
    /// <summary>A prize that swells and sinks in turning rays. The rays take no room in a column.</summary>
    public static Box Radiant(IScenePart prize, Rgba light)
    {
        var size = prize.GetBox().Height;
        return Box.New("Prize", new Vector2(size * 1.15f)).Holding(
            Sunburst(light.WithAlpha(0.45f), size * 1.9f), Glow(light.WithAlpha(0.3f), size * 1.7f),
            Group("Swell", prize).Also(new Breathing { Swell = 0.04f, Period = 2.2f }));
    }

    /// <summary>Declines an offer, as Esc does. It fades in, since screens hold it back at first.</summary>
    public static Button NoThanksButton(ScreenID screen) =>
        QuietButton("No thanks").OnBackKey().Reports(screen, ButtonID.no_thanks).Also(new Appearing());

    /// <summary>The price of one ticket, for the face of a button.</summary>
    public static StackLayout TicketPrice(float size = 96) =>
        Row(6, Image(Pictures.Ticket, size), Text("1", TextStyle.Action with { Size = size * 0.66f })).Named("Ticket");

    /// <summary>The price of one advert, for the face of a button.</summary>
    public static StackLayout AdvertPrice(float size = 80) =>
        Row(6, Image(Icons.Advert, size), Text("AD", TextStyle.Action with { Size = size * 0.6f })).Named("Advert");

    /// <summary>A main button with a caption and a price, in the colour that goes with that price.</summary>
    public static Button TicketButton(string caption, float width = 620) => MainButton(
        $"{caption} for a ticket", width, 160, Text(caption, TextStyle.Action with { Size = 72 }), TicketPrice());

    public static Button AdvertButton(string caption, float width = 620)
    {
        var button = MainButton(
            $"{caption} for an advert", width, 160, Text(caption, TextStyle.Action with { Size = 72 }), AdvertPrice());
        button.Picture.Color = Palette.Cyan;
        return button;
    }
}
