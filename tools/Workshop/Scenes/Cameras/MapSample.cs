/*
 * Gives three games on one road: Dragged moves the map, Panned moves the camera over it, and
 * Followed has the camera trail a hopping ball. Road has a point for each song and feeds the
 * drawing, the ball's path, the drag limits and the starting places of the tilted cameras. Panned
 * and Followed call RoadMap directly, while Dragged reaches it through the template in MapSettings
 * and so needs those settings among its resources.
 */
using Torlinde.Content.Music;
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>A winding road through the songs, and three ways of getting about it.</summary>
internal static class MapSample
{
    private const float StopDistance = 3.6f, SecondsPerStop = 0.8f;

    /// <summary>
    /// The slope of FromTarget, atan(8 / 12) or about 34 degrees, nearly matches the tilt of 35,
    /// which keeps the target near the middle of the view. Change the two together.
    /// </summary>
    private static readonly Vector3 Tilt = new(35, 0, 0), FromTarget = new(0, -8, 12);

    /// <summary>
    /// Stops go down by 3.6 and swing up to 2.5 to either side: stop 0 is at (0, 0), stop 1 at
    /// about (2.4, -3.6).
    /// </summary>
    private static readonly Spline Road = new(
        Enumerable.Range(0, SongBook.Count)
            .Select(song => new Vector3(2.5f * MathF.Sin(1.3f * song), -song * StopDistance, 0)));

    public static GameDefinition Dragged() =>
        GameDefinition.Of("Map", DraggedMap) with { Resources = new ResourceCatalog().AddMapSettings() };

    public static GameDefinition Panned() => GameDefinition.Of("Pan", () =>
    {
        var camera = TiltedCamera(Road.At(0.5f));
        return
        [
            camera.Also(new PerspectivePan { cam = camera }), Wall(BackdropPattern.Grid), RoadMap(),
            Headed("Pan", "The ground that you press stays under the pointer."),
        ];
    });

    public static GameDefinition Followed() => GameDefinition.Of("Follow", () =>
    {
        var ball = Ball(skin: 11, radius: 0.6f);
        var camera = TiltedCamera(Road.Points[^1]);
        var follower = camera.With(new CameraControllerTest
        {
            cam = camera,
            mainChar = ball.Object,
            isFollow = true,
            smoothSpeed = 0.01f,
            posViewMainChar = FromTarget,
            rotViewMainChar = Tilt,
        });
        void LookFromAbove()
        {
            // Following goes off first, so that it doesn't pull against the move that starts next.
            follower.isFollow = false;
            follower.CameraMovement(ball.Object, new(0, 0, 34), Vector3.Zero, durationTime: 1);
        }

        return
        [
            camera, Wall(BackdropPattern.Grid), RoadMap(), ball.EveryFrame(() => ball.PlacedAt(HopAt(Clock.Time))),
            Headed("Follow", "The camera closes in on the ball a little in every step.", Footer(
                Chip("Follow", () => follower.isFollow = true, Palette.Pink), Chip("Above", LookFromAbove))),
        ];
    });

    /// <summary>The map that the map settings name, to drag. Its bounds are those of the road.</summary>
    private static IEnumerable<IScenePart> DraggedMap()
    {
        if (MapSettings.FirstMap() is not (var title, var map))
            return [DeepCamera(), Wall(BackdropPattern.Dots), Headed("Map", MapSettings.NoMap)];

        // The road runs downwards, so its last Y is negated: a map raised that far has its last
        // stop at height 0.
        var drag = map.PlacedAt(new(0, 4, 0))
            .With(new MapDrag { dragSpeed = -0.018f, minX = -3, maxX = 3, minY = 0, maxY = -Road.Points[^1].Y });
        return
        [
            DeepCamera(), Wall(BackdropPattern.Dots), drag,
            Headed(title, $"Drag the map that {MapResourceData.VarnexSettingsFile} names.",
                Footer(Chip("Closer", drag.ZoomIn), Chip("Further", drag.ZoomOut))),
        ];
    }

    /// <summary>From the last stop to the first and back, for ever.</summary>
    private static Vector3 HopAt(double seconds)
    {
        const int Hops = SongBook.Count - 1;
        // Time folded into stops: Hops at 0 s, 0 after 0.8 * Hops seconds, and Hops again after
        // twice that.
        var stop = (float)Math.Abs(seconds / SecondsPerStop % (2 * Hops) - Hops);
        // The ball is 1 above the road on a stop and 3 halfway between two, where the sine peaks.
        return Road.At(stop / Hops) + Vector3.UnitZ * (1 + 2 * Math.Abs(MathF.Sin(MathF.PI * stop)));
    }

    private static Camera TiltedCamera(Vector3 target)
    {
        var camera = DeepCamera().PlacedAt(target + FromTarget);
        camera.Object.Angles = Tilt;
        return camera;
    }

    /// <summary>The road with a stop for each song, under its cover.</summary>
    public static SceneObject RoadMap()
    {
        // The stops share this mesh and material, so a change to either shows on all the rings.
        var (rim, glow) = (Meshes.Torus(1.25f, 0.08f), Luminous(Palette.Cyan, emission: 3));
        return new SceneObject("Map")
            .Holding(
                Solid(Meshes.Tube(Road, 0.08f, segments: 12 * SongBook.Count), Luminous(Palette.Pink, emission: 100)))
            .Holding(Road.Points.Select((stop, song) => Solid(rim, glow).PlacedAt(stop + Vector3.UnitZ * 0.3f)
                .Also(new PointLight { Color = Palette.Violet, Intensity = 30, Range = 4 })
                .Holding(Flat(Covers.Round(song), 2.5f))));
    }
}
