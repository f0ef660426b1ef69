/*
 * Checks pointer and wheel input on a scrolling list through a simulated player. The constructor
 * builds the canvas with its list and hidden cover, then starts the host and the pilot. OnRow
 * turns a row into a screen position, the pilot acts there, and each button adds its index to the
 * click list, which the tests compare with the rows they aimed at.
 */
namespace Torlinde.Engine.Tests.Ui;

/// <summary>On a list of twenty buttons, each 200 units high, with a hidden cover over it.</summary>
public sealed class PointingTests : IDisposable
{
    private const int Rows = 20;
    /// <summary>
    /// The same row in canvas units and in pixels at the default screen size, where one pixel spans
    /// two units.
    /// </summary>
    private const float RowHeight = 200, RowPixels = 100;

    private readonly List<int> _clicks = [];
    private readonly HeadlessHost _host;
    private readonly Pilot _player;
    private readonly ScrollView _list;
    private readonly Blocker _cover;

    public PointingTests()
    {
        var content = Box.New("Content").Across(Anchor.Top, 0, 0).Holding(Enumerable.Range(0, Rows).Select(Row))
            .Also(new StackLayout { IsVertical = true, HugsChildren = true });
        _list = Box.New("List").Stretched().Holding(content).Also(new Mask())
            .With(new ScrollView { Content = content });
        _cover = Box.New("Cover").Stretched().With(new Blocker()).Hidden();
        _player = new Pilot(_host = Probe.Run(Canvas.New("Canvas").Holding(_list, _cover)));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_reaches_the_button_under_it_at_any_size_of_the_screen()
    {
        _player.Click(OnRow(2));
        _player.Resize(2 * HeadlessHost.DefaultSize);
        // The screen is twice as large, so the same spot on the canvas lies at twice the pixel
        // position.
        _player.Click(2 * OnRow(5));

        Assert.Equal([2, 5], _clicks);
    }

    [Fact]
    public void Nothing_is_clicked_under_a_cover_or_when_input_is_blocked_before_the_release()
    {
        _cover.SetActive(true);
        _player.Click(OnRow(1));
        _cover.SetActive(false);

        _player.ClickAt(_player.Now, OnRow(1));
        // Long enough for the press to arrive but not the release, which then falls into the
        // blocked time.
        _host.Stall(0.01);
        using (Controls.Block())
            _player.Wait(0.1);

        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_drag_clicks_nothing_and_the_list_glides_on_and_comes_to_rest_at_its_end()
    {
        // Row 8 to row 2 is 600 pixels upwards in 0.1 s, so the list is still moving fast when it
        // is let go.
        _player.Drag(OnRow(8), OnRow(2), seconds: 0.1);
        Assert.InRange(_list.NormalizedPosition.Y, 0.1, 0.45);

        _player.Wait(3);
        Assert.Equal(0, _list.NormalizedPosition.Y, 0.001);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_but_not_past_its_end()
    {
        // The list is already at its top, so turning up must change nothing and the click still
        // meets row 0. Two notches down then bring row 2 to the same place.
        _player.TurnWheel(OnRow(4), notches: 3);
        _player.Wait(1);
        _player.Click(OnRow(0));
        _player.TurnWheel(OnRow(4), notches: -2);
        _player.Wait(1);
        _player.Click(OnRow(0));

        Assert.Equal([0, 2], _clicks);
    }

    /// <summary>
    /// Aims at the middle of a row, counted down from the top of the screen: row 2 is 250 pixels
    /// below it. This holds only while the list is not scrolled.
    /// </summary>
    private static Vector2 OnRow(int row) =>
        HeadlessHost.DefaultSize with { X = 270 } - new Vector2(0, (row + 0.5f) * RowPixels);

    private Button Row(int index)
    {
        var button = Box.New("Row", new Vector2(900, RowHeight)).With(new Button());
        button.Clicked += () => _clicks.Add(index);
        return button;
    }
}
