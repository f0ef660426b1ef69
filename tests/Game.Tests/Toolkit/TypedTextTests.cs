/*
 * Types texts into a label through TextWriterManager while the test decides how much time passes.
 * Each completion callback adds the label's text at that moment to _done, which therefore shows
 * which writers finished, in what order and with what on the label.
 */
using Torlinde.Content.Kit;
using Torlinde.Toolkit;

namespace Torlinde.Game.Tests.Toolkit;

public sealed class TypedTextTests : IDisposable
{
    private readonly Label _label = Widgets.Text("", TextStyle.Body);
    private readonly TestScene _scene = TestScene.Of(new SceneObject("Writer").Also(new TextWriterManager()));
    private readonly List<string> _done = [];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_first_character_comes_at_once_and_a_long_frame_writes_all_that_are_due()
    {
        var writer = TextWriterManager.AddWriterStatic(_label, "Torlinde", onComplete: () => _done.Add(_label.Text));
        _scene.Host.Stall(0.001);
        Assert.Equal("T<color=#00000000>orlinde</color>", _label.Text);
        // One frame of 0.16 s adds three characters at once, where a writer limited to one a frame
        // would show "To".
        _scene.Host.Stall(0.16);
        Assert.Equal("Torl<color=#00000000>inde</color>", _label.Text);

        writer.WriteAllAndDestroy();
        // The extra second would let a second call of the callback show up in _done.
        _scene.Wait(1);
        Assert.Equal(["Torlinde"], _done);
        Assert.False(writer.IsActive());
    }

    [Fact]
    public void A_new_text_replaces_the_old_without_its_callback_and_may_be_started_from_a_callback()
    {
        // The combined delegate records the text first and then runs the follow-up; adding a null
        // leaves only the recording.
        void Type(string text, Action? then = null) => TextWriterManager.AddWriterStatic(
            _label, text, invisibleCharacters: false, onComplete: (() => _done.Add(_label.Text)) + then);

        Type("Never finished");
        _scene.Wait(0.1);
        // Each text starts the next from inside its own callback, and the empty one must complete
        // too, or "Two" would never begin.
        Type("One", () => Type("", () => Type("Two")));
        _scene.Wait(2);

        Assert.Equal(["One", "", "Two"], _done);
    }
}
