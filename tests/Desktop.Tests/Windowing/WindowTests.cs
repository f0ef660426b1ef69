/*
 * Checks the real window from outside: its picture, its input, and how the game ends or refuses to
 * start. The first test plays a small probe game on another thread of this process and acts on it
 * through OutsideWindow; the others launch the shipped program as a child process and read its
 * exit code, log and complaints. The probe game and the test share one concurrent queue, which
 * records what the game heard and in what order.
 */
using System.Collections.Concurrent;
using System.Drawing;
using SkiaSharp;
using Torlinde.Desktop.Windowing;

namespace Torlinde.Desktop.Tests.Windowing;

public sealed class WindowTests
{
    [WindowFact]
    public async Task A_real_window_draws_takes_short_presses_keeps_its_picture_when_resized_and_closes()
    {
        VirtualScreen.Use();
        using var machine = new SimulatedMachine();
        var heard = new ConcurrentQueue<string>();
        // Play holds its thread until the game ends and then gives the exit code, so it needs a
        // task of its own.
        var game = Task.Run(() => Launcher.Play(() => SlowGameWithARedButton(heard), machine.Ports.Folders));
        var window = new OutsideWindow();
        try
        {
            // The button fills the top left quarter of the portrait area.
            Tool.WaitUntil(() => IsRedOnlyIn(window, new Rectangle(0, 0, 270, 480)));
            // This click misses the button and must leave no trace; only the next one hits.
            window.Click(new Point(400, 100));
            window.Click(new Point(100, 100));
            window.Press("z");
            Tool.WaitUntil(() => heard.Count == 2);

            window.Resize(1000, 640);
            // A portrait area of 9 to 16 is 360 wide at a height of 640, so it starts at (1000 -
            // 360) / 2 = 320. A quarter of it measures 180 by 320.
            Tool.WaitUntil(() => IsRedOnlyIn(window, new Rectangle(320, 0, 180, 320)));
            // The two points have changed roles: 100 is now left of the button and 400 is on it.
            window.Click(new Point(100, 100));
            window.Click(new Point(400, 100));
            window.Press("z");
            Tool.WaitUntil(() => heard.Count >= 4);
        }
        finally
        {
            // Closes the window even after a failed assertion, as the game's task would otherwise
            // run on.
            window.Close();
            Assert.Equal(0, await game.WaitAsync(Tool.Patience));
        }

        Assert.Equal(["click", "Z", "click", "Z"], heard);
    }

    [WindowFact]
    public void The_game_runs_with_no_sound_card_and_ends_well_when_told_to()
    {
        using var game = new ShippedGame(("SDL_AUDIO_DRIVER", "none at all"));
        // Waits for the first picture so that the signal meets a running game and not one still
        // starting.
        game.WaitForWindow();
        game.Terminate();

        Assert.Equal(0, game.WaitForExitCode());
        Assert.DoesNotContain("[Failure]", game.Read("player.log"));
    }

    /// <summary>
    /// The virtual screen has set DISPLAY and SDL_VIDEO_DRIVER for child processes, so null takes
    /// them out again for this one.
    /// </summary>
    [WindowFact]
    public Task Without_a_display_it_says_so() => AssertOneSentence(
        "needs a display", ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null));

    [WindowFact]
    public Task With_an_old_graphics_driver_it_says_so() =>
        AssertOneSentence("needs OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    private static async Task AssertOneSentence(string lack, params (string, string?)[] variables)
    {
        using var game = new ShippedGame(variables);

        Assert.NotEqual(0, game.WaitForExitCode());
        // A stack trace or a second message would add lines, and Assert.Single accepts just one.
        Assert.Contains(lack, Assert.Single((await game.Complaints).Trim().Split('\n')));
    }

    private static GameDefinition SlowGameWithARedButton(ConcurrentQueue<string> heard) =>
        GameDefinition.Of("Probe", () =>
        {
            var button = Box.New("Button").Anchored(Anchor.Left, Anchor.Top, Anchor.Centre, default)
                .Also(new Wash { Color = Rgba.Hex(0xFF0000) }).With(new Button());
            button.Clicked += () => heard.Enqueue("click");
            return [Canvas.New("Canvas").Holding(button).Also(new SlowListener(heard))];
        });

    private static bool IsRedOnlyIn(OutsideWindow window, Rectangle area)
    {
        const int Grid = 20;
        using var picture = window.Photograph();
        // Samples lie at 5, 25, 45 and so on, at least 5 pixels from the edges that the tests use
        // (180, 270, 320, 480, 500), so blending at an edge does no harm.
        for (var y = Grid / 4; y < picture.Height; y += Grid)
        {
            for (var x = Grid / 4; x < picture.Width; x += Grid)
            {
                // Fails both for red outside the area and for another colour inside it.
                if (picture.GetPixel(x, y) == SKColors.Red != area.Contains(x, y))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Now and then holds up a frame for so long that a press and its release both fall within it.</summary>
    private sealed class SlowListener(ConcurrentQueue<string> heard) : Component
    {
        private double _nextStall;

        protected override void OnFrame()
        {
            // Comes before the early return, so that frames without a stall notice the key too.
            if (Controls.WasPressed(Key.Z))
                heard.Enqueue("Z");
            if (Clock.HostTime < _nextStall)
                return;

            _nextStall = Clock.HostTime + 0.25;
            Thread.Sleep(250);
        }
    }
}
