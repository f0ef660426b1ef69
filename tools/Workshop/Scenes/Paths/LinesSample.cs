/*
 * Draws a curve from a fixed ball to one that can be dragged, and bakes it into a mesh collider
 * for three physics balls. The curve doesn't end at the dragged object but at a foot that copies
 * its place without depth. Per-frame callbacks link the parts: the foot follows the handle, the
 * baker follows the foot, and each ball is held in the plane and sent home when it falls out of
 * sight.
 */
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>A curve with an end to drag, baked into a collider for balls to roll on, under a star on a rope.</summary>
internal static class LinesSample
{
    private const float BallRadius = 0.36f, OutOfSight = -10;

    public static GameDefinition Define() => GameDefinition.Of("Lines", Build);

    private static IEnumerable<IScenePart> Build()
    {
        var start = Solid(Meshes.Sphere(0.22f), Luminous(Palette.Cyan)).PlacedAt(new(-4, 0.5f, 0));
        // The collider, with a radius of 0.8, reaches beyond the ring and so is easy to catch. As
        // a trigger it doesn't stop the rolling balls.
        var end = Solid(Meshes.Sphere(0.25f), Luminous(Palette.Pink)).PlacedAt(new(3.6f, -1.5f, 0))
            .Holding(Solid(Meshes.Torus(0.6f, 0.04f), Luminous(Palette.Pink, emission: 100))
                .Also(new Breathing { Swell = 0.1f }))
            .Also(new PointLight { Color = Palette.Pink, Intensity = 30 })
            .Also(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        var drag = end.With(new TestDrag { smoothTime = 0.08f });

        // The drag draws its object towards the camera, which a flat camera doesn't show; the curve must stay flat.
        var foot = new SceneObject("Foot").EveryFrame(() =>
        {
            // During a drag the depth belongs to the drag, so the handle is put back into the
            // plane only after it is let go.
            if (!drag.isDragging)
                end.Object.Position = end.Object.Position with { Z = 0 };
        });
        // Runs during a drag as well, so the curve stays flat even while the handle itself is
        // nearer to the camera.
        foot.EveryFrame(() => foot.Position = end.Object.Position with { Z = 0 });

        var line = new SceneObject("Curve").With(
            new LineView { Width = 0.24f, Color = Palette.Cyan, EndColor = Palette.Pink, SortingOrder = -1 });
        var baker = line.Also(new DrawLineRenderer
        {
            Point1 = start.Object,
            Point2 = new SceneObject("Bend"),
            Point3 = foot,
            linerenderer = line,
            vertexCount = 32,
            Point2Ypositio = -8,
        }).With(new GenerateMesh { line = line, Collider = line.With(new MeshCollider()) });
        var baked = Vector3.Zero;
        baker.EveryFrame(() =>
        {
            // The left side is read before the assignment on the right, so this compares the last
            // place with the present one and stores the latter. The curve is baked only after a
            // move, and on the first frame, since the foot isn't at zero then.
            if (baked != (baked = foot.Position))
                baker.Generate();
        });

        return
        [
            FlatCamera(distance: 60), Wall(BackdropPattern.Waves), Rope(), Paddle(), start, end, foot, line,
            RollingBall(skin: 2, -3.2f), RollingBall(skin: 5, -1), RollingBall(skin: 11, 2.4f),
            Headed("Lines", "Drag the ring. The curve is baked anew as it moves."),
        ];
    }

    private static Body RollingBall(int skin, float x)
    {
        var home = new Vector3(x, 2, 0);
        var body = Ball(skin, BallRadius).PlacedAt(home)
            .Also(new SphereCollider { Radius = BallRadius, Material = new PhysicsMaterial(Bounciness: 0.45f) })
            .With(new Body());
        // Holds the ball at depth zero, or starts it again at rest from its home once it is below
        // OutOfSight. The trail is cleared then, or it could draw a streak across the jump.
        return body.EveryFrame(() =>
        {
            var place = body.Object.Position;
            var isLost = place.Y < OutOfSight;
            if (isLost)
                body.Object.Get<Trail>().Clear();
            body.Object.Position = isLost ? home : place with { Z = 0 };
            body.Velocity = isLost ? Vector3.Zero : body.Velocity with { Z = 0 };
            // Spin of a ball that rolls without slipping, taken from the velocity just set: 1.8 to
            // the right gives -1.8 / 0.36 = -5 radians a second, which is clockwise.
            body.AngularVelocity = new Vector3(0, 0, -body.Velocity.X / BallRadius);
        });
    }

    /// <summary>It stands in the way of the middle ball's fall.</summary>
    private static BoxCollider Paddle()
    {
        // Shared by the mesh and the collider, so that balls bounce where the paddle is seen.
        var size = new Vector3(1.6f, 0.36f, 1);
        return Solid(Meshes.BevelledBox(size, 0.14f), Luminous(Palette.Violet)).PlacedAt(new(-0.9f, 0.2f, 0))
            .Turned(-20)
            .With(new BoxCollider { Size = size });
    }

    private static SceneObject Rope()
    {
        var sag = new Spline(new(-6, 6, 0), new(-3, 4.9f, 0), new(0, 4.5f, 0), new(3, 4.9f, 0), new(6, 6, 0));
        var pendant = new SceneObject("Pendant").Holding(
            Flat(Pictures.GoldStar, 1.5f).PlacedAt(new(0.07f, -0.45f, 0))
                .Also(new PointLight { Color = Palette.Gold }));
        var rope = Solid(Meshes.Rails(sag, 0.06f, 0.05f, turns: 7), Luminous(Palette.Orange, emission: 0.6f))
            .Also(new SplineRope { spline = sag, posModel = pendant });
        // Sways 0.4 to either side, once in about 4.2 seconds. The pendant is the rope's sibling
        // and not its child, so this movement doesn't carry it along by itself.
        rope.EveryFrame(() => rope.PlacedAt(new(0.4f * (float)Math.Sin(1.5 * Clock.Time), 0, 0)));
        return new SceneObject("Rope").Holding(rope, pendant);
    }
}
