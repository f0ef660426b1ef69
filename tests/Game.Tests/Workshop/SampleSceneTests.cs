using Torlinde.Workshop.Scenes;

namespace Torlinde.Game.Tests.Workshop;

public sealed class SampleSceneTests
{
    public static TheoryData<string> Names => [.. SampleScenes.All.Select(scene => scene.Name)];

    public static TestScene Open(string name) =>
        TestScene.Open(SampleScenes.All.Single(scene => scene.Name == name).Define());

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scene_stands_any_input_and_still_draws(string name)
    {
        using var scene = Open(name);
        var (dice, picture) = (new Random(1), new DrawList());
        Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

        foreach (var (round, key) in Enum.GetValues<Key>().Index())
        {
            List<Widget> controls = [.. Stage.FindAll<Toggle>(), .. scene.Buttons];
            foreach (var place in controls.ConvertAll(control => control.Box.PixelBounds.Centre)
                .OrderBy(_ => dice.Next()))
                scene.Click(place);
            scene.Press(key);
            scene.Drag(Anywhere(), Anywhere(), seconds: 0.1 + dice.NextDouble() / 3);
            scene.TurnWheel(Anywhere(), dice.Next(-3, 4));
            if (round % 4 == 3)
                scene.Resize(new Vector2(dice.Next(300, 700), dice.Next(700, 1500)));
            scene.Wait(0.3);

            Composer.Compose(picture);
            Assert.True(picture.Meshes.Count + picture.Overlay.Count > 0, "Nothing is drawn.");
        }

        Assert.Empty(scene.Errors);
        Assert.All(
            Stage.Root.Subtree(), part => Assert.True(float.IsFinite(part.Position.Length()), $"{part} is nowhere."));
    }
}
