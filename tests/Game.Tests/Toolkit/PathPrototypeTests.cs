/*
 * Checks the arithmetic of the ball's flight and bounce, then plays the whole sample scene to the
 * end of its song. The first tests call the solver directly; the last follows the ball from node
 * to node and compares each landing with the audio position.
 */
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
        // To rise by 3 in 0.8 s takes 3 / 0.8, plus gravity of 14.715 times half the flight time
        // to make up for the fall: 3.75 + 5.886 = 9.636.
        Assert.Equal(3 / 0.8f + 14.715f * 0.4f, launch.Y, 1e-4f);
    }

    /// <summary>
    /// Sliding along a level node costs nothing, and a straight drop of 10 comes back as 4.5.
    /// Tilted by -45 degrees, the node turns the same drop sideways and leaves 6.111.
    /// </summary>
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
    public void From_the_space_bar_on_the_ball_lights_each_node_on_its_beat_then_hops_into_the_last_until_the_song_ends()
    {
        using var scene = TestScene.Open(PathSample.Define());
        var (manager, song) = (scene.The<Manager>(), SongBook.Get(PathSample.SongNumber));
        scene.Wait(1);
        Assert.Equal(Vector3.Zero, manager._ball.Position);

        scene.Press(Key.Space);
        foreach (var (node, beat) in manager.Node.Zip(song.Beats))
        {
            scene.WaitUntil(() => node.Transform.Children[2].Active);
            Assert.Equal(beat.Time, manager._audioSource.Position, 0.035f);
            // A long node is entered at its start port; on any other the ball lands half a unit
            // above the centre, along the node's own up direction.
            var landing = node.LongNode?.PortStart.Position ?? node.Transform.Position + node.Transform.Up / 2;
            Assert.InRange(Vector3.Distance(landing, manager._ball.Position), 0, 0.4f);
        }

        // The ball makes the last hop again and again, and the tube takes a new colour each time.
        var (last, light) = (manager.Node[^1], manager.Node[^1].Transform.Children[2].Get<PointLight>());
        var (hop, lastBeat, colours) = (last.Time - manager.Node[^2].Time, song.Beats[^1].Time, new List<Rgba>());
        while (manager._audioSource.IsPlaying)
        {
            var colour = light.Color;
            scene.RunFrame();
            if (light.Color == colour)
                continue;

            colours.Add(light.Color);
            // Each change of colour stands for one landing, so the third is due three hops after
            // the last beat.
            Assert.Equal(lastBeat + colours.Count * hop, manager._audioSource.Position, 0.035f);
            Assert.InRange(Vector3.Distance(last.LongNode!.PortStart.Position, manager._ball.Position), 0, 0.4f);
        }

        Assert.Equal((song.Clip.Seconds - lastBeat) / hop, colours.Count, 1.0);
        var height = manager._ball.Position.Y;
        scene.Wait(3);
        // Once the song is over nothing catches the ball, and it falls.
        Assert.True(manager._ball.Position.Y < height - 20);
    }
}
