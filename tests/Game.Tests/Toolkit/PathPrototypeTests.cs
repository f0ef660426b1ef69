using Torlinde.Content.Music;
using Torlinde.Toolkit.PathPrototype;
using Torlinde.Workshop.Scenes;
using Parabola = Torlinde.Toolkit.PathPrototype.Utility;

namespace Torlinde.Game.Tests.Toolkit;

public sealed class PathPrototypeTests
{
    [Fact]
    public void A_solved_launch_lands_on_its_target()
    {
        var (from, to) = (new Vector2(1, 2), new Vector2(-3, 5));
        var launch = Parabola.SolveStartVelocity(from, to, 0.8f);

        Assert.InRange(Vector2.Distance(to, Parabola.SolvePosBall(from, 0.8f, launch)), 0, 1e-5f);
        Assert.Equal(3 / 0.8f + 14.715f * 0.4f, launch.Y, 1e-4f);
    }

    [Theory]
    [InlineData(0, 4, 0, 4, 0)]
    [InlineData(0, 0, -10, 0, 4.5f)]
    [InlineData(-45, 0, -10, 6.111f, 0)]
    public void A_bounce_mirrors_the_impact_and_loses_more_the_steeper_it_is(
        float tilt, float x, float y, float outX, float outY)
    {
        var leaving = Parabola.SolveNextStartVelocity(new SceneObject("Node").Turned(tilt), new Vector2(x, y), time: 0);

        Assert.InRange(Vector2.Distance(new Vector2(outX, outY), leaving), 0, 1e-3f);
    }

    [Fact]
    public void From_the_space_bar_on_the_ball_lights_each_node_on_its_beat_and_falls_after_the_last()
    {
        using var scene = TestScene.Open(PathSample.Define());
        var manager = scene.The<Manager>();
        scene.Wait(1);
        Assert.Equal(Vector3.Zero, manager._ball.Position);

        scene.Press(Key.Space);
        foreach (var (node, beat) in manager.Node.Zip(SongBook.Get(PathSample.SongNumber).Beats))
        {
            scene.WaitUntil(() => node.Transform.Children[2].Active);
            Assert.Equal(beat.Time, manager._audioSource.Position, 0.035f);
            var landing = node.LongNode?.PortStart.Position ?? node.Transform.Position + node.Transform.Up / 2;
            Assert.InRange(Vector3.Distance(landing, manager._ball.Position), 0, 0.4f);
        }

        var height = manager._ball.Position.Y;
        scene.Wait(3);
        Assert.True(manager._ball.Position.Y < height - 20);
    }
}
