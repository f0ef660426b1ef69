/*
 * Opens the Workshop's sample scenes by name and plays them as a user would. One test throws
 * random input at every scene and checks that it still draws, logs no unexpected error and keeps
 * its parts at finite positions; the other follows a question and its reply through the "widgets"
 * scene.
 */
using Torlinde.Workshop.Scenes;

namespace Torlinde.Game.Tests.Workshop;

public sealed class SampleSceneTests
{
    /// <summary>The home screen logs this as an error whenever it opens, and some scenes lead there.</summary>
    private const string HomeScreensTrace = "show hoome";

    /// <summary>
    /// Names rather than scenes are passed on, so each case is listed under its scene's name, and
    /// Open looks the scene up again.
    /// </summary>
    public static TheoryData<string> Names => [.. SampleScenes.All.Select(scene => scene.Name)];

    public static TestScene Open(string name) =>
        TestScene.Open(SampleScenes.All.Single(scene => scene.Name == name).Define());

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scene_stands_any_input_and_still_draws(string name)
    {
        using var scene = Open(name);
        // The fixed seed gives the same sequence of random numbers in every run, so a failure can
        // be repeated.
        var (dice, picture) = (new Random(1), new DrawList());
        Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

        foreach (var (round, key) in Enum.GetValues<Key>().Index())
        {
            // Gathered anew in each round, since earlier input may have opened or closed screens.
            List<Widget> controls = [.. Stage.FindAll<Toggle>(), .. scene.Buttons];
            // The places are noted before any click, because a click may move or remove the
            // controls that follow.
            var places = controls.ConvertAll(control => control.Box.PixelBounds.Centre);
            foreach (var place in places.OrderBy(_ => dice.Next()))
                scene.Click(place);
            scene.Press(key);
            scene.Drag(Anywhere(), Anywhere(), seconds: 0.1 + dice.NextDouble() / 3);
            scene.TurnWheel(Anywhere(), dice.Next(-3, 4));
            // Rounds 3, 7, 11 and so on change the window's size, to 300 to 699 by 700 to 1499.
            if (round % 4 == 3)
                scene.Resize(new Vector2(dice.Next(300, 700), dice.Next(700, 1500)));
            scene.Wait(0.3);

            Composer.Compose(picture);
            Assert.True(picture.Meshes.Count + picture.Overlay.Count > 0, "Nothing is drawn.");
        }

        Assert.Empty(scene.Errors.Except([HomeScreensTrace]));
        // One NaN or infinite coordinate makes the length non-finite too, so a single check covers
        // them all.
        Assert.All(
            Stage.Root.Subtree(), part => Assert.True(float.IsFinite(part.Position.Length()), $"{part} is nowhere."));
    }

    [Theory]
    [InlineData("YES", "You said yes.")]
    [InlineData("No thanks", "You said no.")]
    [InlineData("Close", "You said no.")]
    public void The_message_box_passes_its_answer_on_and_can_be_opened_again_by_it(string button, string reply)
    {
        using var scene = Open("widgets");
        scene.Click("Question");
        scene.Wait(0.5);
        // "OK" belongs to the reply, so its absence shows that only the question is open.
        Assert.Null(scene.FindButton("OK"));

        scene.Click(button);
        scene.Wait(0.5);
        Assert.True(scene.Sees(reply));
        // The question must be gone while the reply shows, although the reply was opened by the
        // question's own answer.
        Assert.Null(scene.FindButton("YES"));

        scene.Click("OK");
        Assert.False(scene.Sees(reply));
    }
}
