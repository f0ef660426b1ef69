/*
 * Builds a wall of thirty framed covers and a camera that pans, zooms and glides to one of them.
 * Build makes the camera and its controller first, since the local functions and both chips work
 * through them. Hung and the Visit one chip both ask PlaceOf for a song's place, so a glide ends
 * on the middle of a picture. FitTheWindow writes far, and Step back reads it at the click.
 */
using Torlinde.Content.Music;
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>The songs' covers, framed and hung on a wall, under a flat camera.</summary>
internal static class GallerySample
{
    private const int Columns = 5, Rows = 6;
    private const float Pitch = 7.4f, Near = 7, Far = 20, GlideSpeed = 30;

    private static readonly Mesh Frame = Meshes.BevelledBox(Vector3.One, 0.1f);
    private static readonly Rgba[] FrameColors = [Palette.Violet, Palette.Blue, Palette.Pink];

    public static GameDefinition Define() => GameDefinition.Of("Gallery", Build);

    private static IEnumerable<IScenePart> Build()
    {
        var camera = FlatCamera(Far).Also(new PanZoom { zoomSpeed = 0.02f });
        var controller = camera.With(new CameraController { mainCamera = camera, isInvert = true });
        void Glide(Vector3 to, float size)
        {
            controller.SmoothMoveCameraToPos(to, GlideSpeed);
            controller.ChangeOrthorSizeCameraSmooth(size, GlideSpeed);
        }

        // A wider window shows less height, so that the wall keeps its width; stepping back goes as far as that.
        var (window, far) = (Vector2.Zero, Far);
        // The remembered size starts at zero, so the first frame fits the camera as well.
        void FitTheWindow()
        {
            if (Display.Size == window)
                return;

            window = Display.Size;
            controller.ChangeCameraSizeFollowResolution();
            far = controller.CurrentOrthoSizeCam;
        }

        return
        [
            camera.EveryFrame(FitTheWindow), Wall(BackdropPattern.Chevrons),
            .. Enumerable.Range(0, Columns * Rows).Select(Hung),
            Headed("Gallery", "Drag, pinch or turn the wheel. Widen the window, too.", Footer(
                Chip("Visit one", () => Glide(PlaceOf(Chance.Below(Columns * Rows)), Near), Palette.Pink, width: 380),
                Chip("Step back", () => Glide(Vector3.Zero, far), width: 380))),
        ];
    }

    /// <summary>
    /// Centres the grid on the origin with row 0 at the top: song 0 lands at (-14.8, 18.5) and song
    /// 29 at (14.8, -18.5).
    /// </summary>
    private static Vector3 PlaceOf(int song) =>
        new Vector3(song % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - song / Columns, 0) * Pitch;

    private static KhungAnhControlller Hung(int song)
    {
        // song * 7 % 3 equals song % 3, so the widths 3.8, 4.3 and 4.8 go in step with the three
        // frame colours.
        var picture = Flat(Covers.Square(song), width: 3.8f + song * 7 % 3 * 0.5f).PlacedAt(Vector3.UnitZ);
        var frame = Solid(Frame, Luminous(FrameColors[song % FrameColors.Length], emission: 0.2f));
        return new SceneObject(SongBook.Get(song).Title).PlacedAt(PlaceOf(song)).Holding(frame, picture)
            .With(new KhungAnhControlller { anh = picture, khung = frame.Object });
    }
}
