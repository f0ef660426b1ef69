/*
 * Checks the physics of one ball against worked-out results: free flight, kinematic rest, thin
 * triggers, a bounce and ray casts. xUnit makes a new instance of the class for each case, so each
 * starts with a fresh ball, body and contact list. Host starts a headless game around the given
 * parts, Stall lets time pass, and the assertions then read the ball or the recorded tags.
 */
namespace Torlinde.Engine.Tests.Physics;

public sealed class BodyTests
{
    private readonly Body _body = new();
    private readonly Contacts _contacts = new();
    private readonly SceneObject _ball = new("Ball");

    public BodyTests() => _ball.Also(_body).Also(new SphereCollider()).Also(_contacts);

    [Fact]
    public void A_body_that_is_let_go_flies_on_as_it_was_moved()
    {
        // Carried for 256 steps of 1/256 s, the ball is at (4, 3, 0) after one second; it then
        // flies freely for another, to x = 4 + 4 and y = 3 + 3 - 9.81 / 2.
        using var host = Host(_ball.Also(new Carrier(new Vector3(4, 3, 0), steps: 256)));
        host.Stall(2);

        Assert.Equal(8, _ball.Position.X, 0.01f);
        Assert.Equal(6 - 9.81f / 2, _ball.Position.Y, 0.01f);
    }

    [Fact]
    public void A_kinematic_body_stands_still_and_keeps_its_velocity()
    {
        using var host = Host(_ball);
        (_body.Velocity, _body.IsKinematic) = (Vector3.UnitX, true);
        host.Stall(1);

        Assert.Equal((Vector3.Zero, Vector3.UnitX), (_ball.Position, _body.Velocity));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(900)]
    public void A_ball_of_any_speed_meets_each_thin_trigger_on_its_way_once(float speed)
    {
        // At 900 units a second the ball covers about 3.5 units in a fixed step, so looking for
        // overlaps only where a step ends would miss sheets 0.01 thick. "Aside" spans y from 1 to
        // 3, out of reach of a ball of radius 0.5.
        static SceneObject Sheet(string tag, float x, float y) => new SceneObject(tag) { Tag = tag }
            .PlacedAt(new Vector3(x, y, 0))
            .Also(new BoxCollider { IsTrigger = true, Size = new Vector3(0.01f, 2, 2) });
        using var host =
            Host(_ball, Sheet("Near", 5, 0), Sheet("Aside", 7, 2), Sheet("Off", 8, 0).Hidden(), Sheet("Far", 9, 0));
        (_body.UsesGravity, _body.Velocity) = (false, Vector3.UnitX * speed);
        host.Stall(3);

        Assert.Equal(["Near", "Far"], _contacts.Tags);
    }

    [Fact]
    public void A_ball_bounces_off_a_solid_mesh_as_high_as_its_material_says()
    {
        var floor = new SceneObject("Floor") { Angles = new Vector3(-90, 0, 0) }
            .Also(new MeshCollider { Mesh = Meshes.Quad(4, 4), Material = new PhysicsMaterial(Bounciness: 0.5f) });
        // The drop of 9.81 / 2 takes one second. Half the landing speed then lifts the ball by
        // 9.81 / 8 in another half second, so 1.5 s is the top of the bounce.
        using var host = Host(_ball.PlacedAt(new Vector3(0.3f, 0.5f + 9.81f / 2, 0)), floor);
        host.Stall(1.5);

        Assert.Equal(0.5f + 9.81f / 8, _ball.Position.Y, 0.05f);
    }

    /// <summary>
    /// From z = 10 the sphere's near side is at 2.5, the box's at 1 and the quad at -2. Each x lies
    /// outside the shapes of the rows above it, and 6 is past the quad's edge at 4.
    /// </summary>
    [Theory]
    [InlineData(0, "Sphere", 7.5f)]
    [InlineData(0.8f, "Box", 9f)]
    [InlineData(3, "Mesh", 12f)]
    [InlineData(6, null, null)]
    public void A_ray_finds_the_nearest_collider_in_its_way(float x, string? name, float? distance)
    {
        using var host = Host(
            new SceneObject("Box").Scaled(2).Also(new BoxCollider()),
            new SceneObject("Sphere").PlacedAt(new Vector3(0, 0, 2)).Also(new SphereCollider()),
            new SceneObject("Behind").PlacedAt(new Vector3(0, 0, 20)).Also(new SphereCollider()),
            new SceneObject("Mesh").PlacedAt(new Vector3(0, 0, -2))
                .Also(new MeshCollider { Mesh = Meshes.Quad(8, 8) }));
        var hit = PhysicsWorld.CastRay(new Vector3(x, 0, 10), -Vector3.UnitZ);

        Assert.Equal((name, distance), (hit?.Collider.Object.Name, hit?.Distance));
    }

    private static HeadlessHost Host(params IScenePart[] parts)
    {
        var host = new HeadlessHost(GameDefinition.Of("Test", () => parts));
        host.Stall(Clock.DefaultFixedStep);
        return host;
    }

    private sealed class Contacts : Component, ITriggerListener
    {
        public List<string> Tags { get; } = [];

        public void OnTriggerContact(Collider other) => Tags.Add(other.Tag);
    }

    /// <summary>
    /// Writes positions and never a velocity, so the body has to work out its speed from the way it
    /// was moved.
    /// </summary>
    private sealed class Carrier(Vector3 velocity, int steps) : Component
    {
        private int _step;

        protected override void OnFixedStep()
        {
            if (++_step <= steps)
                Object.Position = velocity * _step * Clock.FixedStep;
        }
    }
}
