/*
 * Checks the camera, map and curve tools inside the sample scenes, using simulated touches, wheel
 * turns and clicks. Each test opens its own scene and compares positions in the world with pixels
 * on the screen. Most of the expected numbers follow from a portrait reference shape of 9:16, at
 * which the gallery camera has size 20.
 */
using Torlinde.Game.Tests.Workshop;
using Torlinde.Toolkit;
using Torlinde.Workshop.Scenes;

namespace Torlinde.Game.Tests.Toolkit;

public sealed class CameraToolTests
{
    /// <summary>
    /// The factor is the screen's width over height, divided by 9/16, and kept between 1 and 3.16.
    /// For 1600 by 900 that is 1.778 / 0.5625 = 3.16. A screen of 900 by 1950 would give 0.82 and
    /// stays at 1, and 2100 by 900 would give 4.15 and is capped. Inverting takes the reciprocal,
    /// 0.316.
    /// </summary>
    [Theory]
    [InlineData(900, 1600, false, 1)]
    [InlineData(900, 1950, false, 1)]
    [InlineData(1600, 900, false, 3.16f)]
    [InlineData(2100, 900, true, 0.316f)]
    public void The_flat_camera_is_sized_to_the_screen_within_limits(
        float width, float height, bool invert, float factor)
    {
        using var scene = SampleSceneTests.Open("gallery");
        var controller = CameraController.Instance;
        scene.Resize(new(width, height));
        controller.isInvert = invert;
        controller.ChangeCameraSizeFollowResolution();

        Assert.Equal(factor, controller.CurrentOrthoSizeCam / controller.originalOrthographicSize, 0.001f);
        Assert.Equal(controller.mainCamera.ScreenToWorld(Display.Size).X, controller.MaxPosXWithScreen, 0.001f);
    }

    /// <summary>
    /// Here the size is 20 divided by the same limited factor: a square window gives 20 * 0.5625 =
    /// 11.25, and 1600 by 900 gives 20 / 3.16 = 6.328. The wider and the narrower window end at the
    /// limits.
    /// </summary>
    [Theory]
    [InlineData(900, 1600, 20)]
    [InlineData(1200, 1200, 11.25f)]
    [InlineData(1600, 900, 6.328f)]
    [InlineData(2100, 900, 6.328f)]
    [InlineData(700, 1500, 20)]
    public void The_gallery_fits_a_resized_window_and_steps_back_as_far_as_that(float width, float height, float size)
    {
        using var scene = SampleSceneTests.Open("gallery");
        // Zooming first shows that the resize sets the size afresh, whatever the wheel had made of
        // it.
        scene.TurnWheel(TestScene.Middle, 10);
        scene.Resize(new(width, height));
        Assert.Equal(size, Camera.Main!.OrthographicSize, 0.001f);

        scene.Click("VISIT ONE");
        scene.Wait(2);
        scene.Click("STEP BACK");
        scene.Wait(2);
        Assert.Equal(size, Camera.Main.OrthographicSize, 0.001f);
        Assert.Equal(Vector3.UnitZ * 30, Camera.Main.Object.Position);
    }

    [Fact]
    public void A_second_glide_ends_the_first_and_goes_at_its_speed()
    {
        using var scene = SampleSceneTests.Open("gallery");
        var (controller, arrivals) = (CameraController.Instance, new List<string>());
        controller.SmoothMoveCameraToPos(new(-1, 0, 0), speed: 10, callback: () => arrivals.Add("first"));
        controller.SmoothMoveCameraToPos(new(6, 8, 0), speed: 10, callback: () => arrivals.Add("second"));
        // The second target is 10 units away, so at speed 10 it takes one second. The first was
        // only 1 unit away and would have reported within 0.1 s had it not been ended.
        scene.Wait(0.95);
        Assert.Empty(arrivals);

        scene.Wait(0.1);
        Assert.Equal(["second"], arrivals);
        // The targets have Z 0, but the camera keeps its own Z of 30.
        Assert.Equal(new Vector3(6, 8, 30), controller.Object.Position);
    }

    [Theory]
    [InlineData("gallery")]
    [InlineData("pan")]
    public void What_is_pressed_stays_under_the_pointer(string name)
    {
        using var scene = SampleSceneTests.Open(name);
        var ray = Camera.Main!.RayThrough(TestScene.Middle);
        // Follows the ray to the plane Z = 0, which gives the point in the world under the press
        // even if the camera is tilted. After the drag that point must appear within a pixel of
        // the release.
        var ground = ray.At(-ray.Origin.Z / ray.Direction.Z);
        scene.Drag(TestScene.Middle, new(800, 1300));

        Assert.InRange(Vector2.Distance(new(800, 1300), Camera.Main.WorldToScreen(ground).AsVector2()), 0, 1);
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_as_far_as_the_limit()
    {
        using var scene = SampleSceneTests.Open("gallery");
        scene.Touch(InputKind.PointerDown, new(100, 900), finger: 1);
        scene.Touch(InputKind.PointerDown, new(200, 900), finger: 2);
        scene.Touch(InputKind.PointerMove, new(400, 900), finger: 2);
        // The fingers go from 100 to 300 pixels apart, which takes the size from 20 to 16.
        Assert.Equal(16, Camera.Main!.OrthographicSize, 0.001f);

        scene.TurnWheel(TestScene.Middle, 50);
        Assert.Equal(5, Camera.Main.OrthographicSize);
    }

    [Fact]
    public void The_map_goes_with_each_drag_but_not_past_its_bounds()
    {
        using var scene = SampleSceneTests.Open("map");
        var map = scene.The<MapDrag>();
        var start = map.Object.Position;
        scene.Drag(new(100, 500), new(900, 1000));
        scene.Drag(new(100, 500), new(900, 1000));

        Assert.Equal(map.maxX, map.Object.Position.X);
        // The two vertical moves of 500 pixels add up to 1000 times the drag speed, while the
        // sideways ones stop exactly at maxX.
        Assert.Equal(-1000 * map.dragSpeed, map.Object.Position.Y - start.Y, 0.5f);
    }

    [Theory]
    [InlineData(LoadOption.Template, "MOON", new[] { "Moon_Stage, holding Crater" })]
    [InlineData(LoadOption.ResourceLoad, "MapResources names no map template that fits its pattern.", new string[0])]
    public void The_map_scene_builds_and_titles_the_first_map_of_its_settings_that_fits_their_pattern(
        LoadOption mode, string shown, string[] maps)
    {
        // Sea_Level comes first but lacks "_Stage", so Moon_Stage is the first that fits. The
        // template's own object is called Moon, so the expected name shows that the built map is
        // named after its key.
        var settings = new MapResourceData
        {
            loadType = mode,
            pattern = "_Stage",
            mapElements = new()
            {
                ["Sea_Level"] = new(Template.Of(() => new SceneObject("Sea").Holding(new SceneObject("Wave")))),
                ["Moon_Stage"] = new(Template.Of(() => new SceneObject("Moon").Holding(new SceneObject("Crater")))),
            },
        };
        using var scene = TestScene.Open(SampleScenes.All.Single(scene => scene.Name == "map").Define() with
        {
            Resources = new ResourceCatalog().Add(MapResourceData.VarnexSettingsFile, () => settings),
        });

        Assert.True(scene.Sees(shown));
        Assert.Equal(maps, Stage.FindAll<MapDrag>().Select(map =>
            $"{map.Object.Name}, holding {string.Join(", ", map.Object.Children.Select(child => child.Name))}"));
    }

    [Fact]
    public void A_dragged_curve_is_baked_anew_and_holds_the_balls()
    {
        using var scene = SampleSceneTests.Open("lines");
        var (handle, baker) = (scene.The<TestDrag>().Object, scene.The<GenerateMesh>());
        scene.Touch(InputKind.PointerDown, Camera.Main!.WorldToScreen(handle.Position).AsVector2());
        scene.Touch(InputKind.PointerMove, Camera.Main.WorldToScreen(new(4.2f, 2, 0)).AsVector2());
        scene.Wait(1);
        // The handle's Z is dropped so that the distance is measured in the plane of the curve.
        var end = handle.Position with { Z = 0 };
        Assert.InRange(end.Y, 1.5f, 2);
        Assert.InRange(Vector3.Distance(end, baker.Collider.ClosestPoint(end)), 0, baker.line.Width);

        scene.Wait(3);
        // By now a ball has had time to come to the curve; one within 0.4 of the new collider is
        // enough.
        Assert.Contains(Stage.FindAll<Body>(), ball =>
            Vector3.Distance(ball.Object.Position, baker.Collider.ClosestPoint(ball.Object.Position)) < 0.4f);
    }
}
