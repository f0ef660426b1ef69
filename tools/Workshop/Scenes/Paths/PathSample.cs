using Torlinde.Content.Music;
using Torlinde.Toolkit.PathPrototype;
using static Torlinde.Workshop.Scenes.Showroom;
using Parabola = Torlinde.Toolkit.PathPrototype.Utility;

namespace Torlinde.Workshop.Scenes;

/// <summary>
/// The path prototype with a node for each beat of a song, the last of them a tube, which the ball hops into until the
/// song is over. Then it falls.
/// </summary>
public static class PathSample
{
    public const int SongNumber = 12;

    private const float Radius = 0.5f;

    private static readonly Mesh Slab = Meshes.BevelledBox(new(1.1f, 0.36f, 1), 0.13f);

    public static GameDefinition Define() => GameDefinition.Of("Path", Build);

    private static IEnumerable<IScenePart> Build()
    {
        var song = SongBook.Get(SongNumber);
        song.Clip.Prepare();
        List<Node> nodes = [.. song.Beats.Select(beat => ShortNode(beat.Time - Manager.StartDelay))];
        nodes[^1] = LongNode(nodes[^1].Time);

        var ball = Ball(skin: 0, Radius);
        var onsets = string.Join(' ', song.Beats.Select(beat => beat.Time));
        var manager = new SceneObject("Manager").With(new Manager(onsets)
        {
            _ball = ball.Object,
            _node = nodes,
            _startVelocity = Parabola.SolveStartVelocity(Vector2.Zero, new(2, -2.5f), nodes[0].Time),
            _rigidbody = ball.With(new Body { UsesGravity = false }),
            _collider = ball.With(new SphereCollider { Radius = Radius }),
            _audioSource = ball.With(new AudioSource { Clip = song.Clip }),
        });
        var lastVelocity = NodeTilts.Choose(nodes, manager._startVelocity);
        manager.SetPosition();
        nodes[^1].LongNode!.PortStart.Holding(Tube(lastVelocity));

        var camera = DeepCamera(17).With(new FollowCamera { Smoothing = 0.35f });
        camera.AddTarget(ball);

        // The prototype never stops by itself: at the tube it hops in anew on every beat, for as long as it runs.
        void LetFallOnceTheSongIsOver()
        {
            if (!manager.Enabled || manager.Index < nodes.Count - 1 || manager._audioSource.IsPlaying)
                return;

            manager.Enabled = false;
            manager.Rigidbody.UsesGravity = true;
            camera.ClearTargets();
        }

        return
        [
            camera, Wall(), ball, manager.EveryFrame(LetFallOnceTheSongIsOver), .. nodes.Select(node => node.Transform),
            Headed("Path", $"Press Space, and the ball plays {song.Title}.",
                Footer(Chip("Log the ball", manager.LogOut, width: 400))),
        ];
    }

    /// <summary>The prototype expects the mesh as child 0 and the light as child 2.</summary>
    private static Node ShortNode(float time)
    {
        var slab = Solid(Slab, new Material { Color = Rgba.Hex(0x7F86B8), Gloss = 0.6f }).PlacedAt(new(0, -0.18f, 0));
        var light = new SceneObject("Light").Hidden().PlacedAt(new(0, 0.5f, 1)).With(new PointLight { Intensity = 60 });
        light.AtFirstFrame(() => slab.OwnMaterial.Emission = light.Color * 2);
        var node = new SceneObject("Node").Holding(slab, new SceneObject("Spare"), light);
        return new Node { _time = time, _transform = node };
    }

    private static Node LongNode(float time)
    {
        var node = ShortNode(time);
        node.Transform.Children[0].Active = false;
        node.Transform.Holding(new SceneObject("Port").As(out var port));
        node._nodeType = NodeType.Long;
        node._longNode = node.Transform.With(new LongNode { _portStart = port, _portEnd = port, _posEnd = port });
        return node;
    }

    /// <summary>It follows the fall of a ball that enters with this velocity.</summary>
    private static MeshView Tube(Vector2 entry)
    {
        var fall = new Spline(
            Enumerable.Range(0, 5).Select(i => new Vector3(Parabola.SolvePosNode(default, entry, i * 0.12f), 0)));
        return Solid(Meshes.Rails(fall, Radius + 0.15f, 0.045f, count: 3), Luminous(Palette.Cyan, emission: 100));
    }
}
