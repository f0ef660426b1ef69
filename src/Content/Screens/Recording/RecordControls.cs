/*
 * Builds the row along the foot of the record scene and the home button, then passes them with the
 * recorder and the camera to a `RecordManager`. That manager also hears of each finished recording
 * through the recorder's event.
 */
namespace Torlinde.Content.Screens.Recording;

/// <summary>The record scene's buttons and timer. They are silent, or their clicks would be in the video.</summary>
public static class RecordControls
{
    /// <summary>
    /// `Side` is measured from the middle: 290 less half the shutter and half the cover leaves 125
    /// between those two.
    /// </summary>
    private const float ShutterSize = 200, CoverSize = 130, Side = 290;
    private const float RowHeight = 2 * Metrics.Margin + ShutterSize / 2;

    public static RecordManager Build(ScreenRecorder recorder, FollowCamera camera)
    {
        var manager = Group("Controls",
            RoundButton("Home", Icons.Home).InLeftCorner().OnBackKey().As(out var home),
            Image(Covers.Square(GameData.Instance.CurrentLevel), CoverSize).At(Anchor.Bottom, -Side, RowHeight)
                .Named("Album").With(new Button()).As(out var album),
            Card(230, 96, 48).Tinted(Palette.Ink.WithAlpha(0.85f)).At(Anchor.Bottom, Side, RowHeight)
                .Holding(Text("", TextStyle.Strong with { Size = 44 }, 190).As(out var timer)),
            Image(null, ShutterSize).At(Anchor.Bottom, 0, RowHeight).As(out var picture)
                .Holding(Hint().At(Anchor.Top, 0, 90).As(out var hint))
                .Pressable("Record", sounds: false).As(out var record))
            .With(new RecordManager
            {
                _btnRecord = record,
                _imgRecord = picture,
                listSpriteRecord = [Pictures.StopRecording, Pictures.StartRecording],
                timeRecordTxt = timer,
                _btnAlbum = album,
                _btnHome = home,
                hint = hint.Object,
                _screenRecorder = recorder,
                cameraRig2D = camera,
            });
        // `RoundButton` is built with its sound on, so it is silenced afterwards, while the
        // shutter is built without any.
        home.Object.Get<ButtonScaler>().useAudio = false;
        // Each call subscribes another manager, so building twice with one recorder would make
        // both respond.
        recorder.Finished += manager.ChangePath;
        return manager;
    }

    /// <summary>
    /// The square turned by 45 degrees reaches about 66 below the middle, while the pill ends at
    /// 44, so its corner sticks out as a pointer to the shutter.
    /// </summary>
    private static Box Hint() => Box.New("Hint").Also(new Breathing()).Holding(
        Image(Shapes.Rounded(6), 40).At(0, -38).Turned(45),
        Image(Shapes.Pill, 440, 88)
            .Holding(Text("Tap to record", TextStyle.Action with { Size = 46, Color = Palette.Ink })));
}
