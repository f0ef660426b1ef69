/*
 * Checks the order and the bookkeeping of the static event dispatcher. Listeners append a letter
 * to a shared string, and Post clears that string, raises the event and returns the letters, so
 * each result shows who was called and in what order. A headless host runs for each test and its
 * log collects the complaints.
 */
using static Varnex.EventDispatcher;

namespace Torlinde.Game.Tests.Framework;

public sealed class EventBusTests : IDisposable
{
    private const EventID Event = EventID.StartGame;

    private readonly HeadlessHost _host = new(GameDefinition.Of("Empty", () => []));
    private string _calls = "";

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_copy_of_a_listener_is_called_in_order_and_removal_takes_the_first()
    {
        Register(A, B, A);
        Assert.Equal("ABA", Post());

        RemoveListener(Event, A);
        Assert.Equal("BA", Post());

        // Without a listener argument all remaining ones go. Doing it again finds none, which is
        // logged and does not throw.
        RemoveListener(Event);
        Assert.Equal("", Post());
        RemoveListener(Event);
        Assert.Equal(["RemoveListener, event : StartGame, no listener found"], _host.Machine.Complaints());
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_dropped_and_the_rest_are_still_called()
    {
        Register(A, (_, _) => throw new InvalidOperationException("broken"), B);

        // The tuple posts twice, left to right. One complaint for two posts shows that the
        // throwing listener was dropped after the first.
        Assert.Equal(("AB", "AB"), (Post(), Post()));
        Assert.Equal(["Error when PostEvent : StartGame, message : broken"], _host.Machine.Complaints());
    }

    [Fact]
    public void During_a_post_an_added_listener_waits_and_a_removed_one_is_skipped()
    {
        Register(Swap, A, B);

        // In the first post Swap removes itself and A before A's turn and adds C, which leaves B
        // alone. The second post reaches B and then C.
        Assert.Equal(("B", "BC"), (Post(), Post()));

        void Swap(Component sender, object[]? param)
        {
            RemoveListener(Event, Swap);
            RemoveListener(Event, A);
            Register((_, _) => _calls += "C");
        }
    }

    private static void Register(params Listener[] listeners) =>
        Array.ForEach(listeners, listener => RegisterListener(Event, listener));

    private string Post()
    {
        _calls = "";
        new Blocker().PostEvent(Event);
        return _calls;
    }

    private void A(Component sender, object[]? param) => _calls += "A";

    private void B(Component sender, object[]? param) => _calls += "B";
}
