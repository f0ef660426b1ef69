/*
 * Plays the record scene in a real window and checks the saved sound and video with ffprobe and
 * ffmpeg. InRecordScene starts the game and hands a script the player and the host; what a test
 * needs from the live scene is copied into locals there, and the files are examined after the
 * launcher returns. The video test finds when a note is heard and when its step lights up, and
 * compares the two times. Both tests save into the folders of the shared simulated machine, which
 * is disposed last.
 */
using System.Drawing;
using Torlinde.Desktop.Windowing;
using Torlinde.Workshop.Players;
using Xunit.Abstractions;

namespace Torlinde.Desktop.Tests.Recording;

/// <summary>The files that a player gets from the real window, as other programs read them.</summary>
public sealed class RecordedSongTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The window has the size expected of the video, so a point on the screen is also a point in a
    /// frame. LogoHeight counts from the bottom.
    /// </summary>
    private const int Song = 4, Width = 234, Height = 416, LogoHeight = 393;
    private const double Tolerance = 0.05;

    private readonly SimulatedMachine _machine = new();

    [WindowFact]
    public void The_sound_file_is_the_song_sample_for_sample()
    {
        short[] song = [];
        InRecordScene((player, _) =>
        {
            player.Click(Player.SoundChoice);
            player.WaitForSaves();
            song = LevelController.Instance.audioSource.Clip!.ReadAll();
        });

        var file = new MediaFile(Assert.Single(Directory.GetFiles(_machine.Ports.Folders.Music)));
        Assert.Equal("pcm_s16le,48000,2", file.Probe("a", "codec_name,sample_rate,channels"));
        // Two silent files would be equal too, so the song must have something loud in it.
        Assert.Contains(song, sample => sample > 5000);
        Assert.True(song.AsSpan().SequenceEqual(file.Samples()));
    }

    [WindowFact]
    [Trait("Length", "Long")]
    public void A_whole_song_is_recorded_with_the_watermark_without_the_controls_and_with_light_and_note_together()
    {
        short[] song = [];
        List<(float Beat, List<Vector2> Pixels)> steps = [];
        var (length, recordButton) = (0.0, Vector2.Zero);
        InRecordScene((player, host) =>
        {
            var level = LevelController.Instance;
            song = level.audioSource.Clip!.ReadAll();
            recordButton = RecordManager.Instance._btnRecord.Box.PixelBounds.Centre;
            player.Click(Player.VideoChoice);
            player.Wait(2);

            // Comparisons with NaN are false, so the loop below collects no positions until the
            // record button sets the start.
            var start = double.NaN;
            RecordManager.Instance._btnRecord.Clicked += () => start = Clock.HostTime;
            RecordManager.Instance._screenRecorder.Finished += _ => length = Clock.HostTime - start;
            // The first and the last step, so that light and sound drifting apart over the song
            // would show.
            foreach (var step in new[] { 0, level.listTimeStep.Count - 1 })
            {
                // Where the step is in each frame of the video.
                List<Vector2> pixels = [];
                steps.Add((level.listTimeStep[step], pixels));
                host.FrameRan += () =>
                {
                    // One game frame may span several video frames, so the list is filled up to
                    // the present: 0.1 s after the start it holds entries 0 to 3. It stops growing
                    // once the length is known.
                    while (length == 0 && pixels.Count <= (player.Now - start) * MediaFile.FrameRate)
                        pixels.Add(Camera.Main!.WorldToScreen(level.parentBac.Children[step].Position).AsVector2());
                };
            }

            player.Click("Record");
            player.WaitUntil(() => length > 0, limit: 200);
        });

        var video = new MediaFile(Assert.Single(Directory.GetFiles(_machine.Ports.Folders.Videos)));
        Assert.Equal(
            $"h264,{Width},{Height},yuv420p,30/1", video.Probe("v", "codec_name,width,height,pix_fmt,avg_frame_rate"));
        Assert.Equal("aac", video.Probe("a", "codec_name"));
        Assert.Equal(length, video.Number("v", "duration"), Tolerance);
        Assert.Equal(length, video.Number("a", "duration"), Tolerance);

        var (opening, sound) = (video.Frames(count: 1)[0], video.Samples());
        // The record button would be bright here, so a darker spot shows that the controls were
        // left out.
        Assert.InRange(Brightness(opening, recordButton), 0, 160);
        // The watermark has to leave at least one bright pixel in the middle third of its row.
        Assert.Contains(Enumerable.Range(Width / 3, Width / 3), x => Brightness(opening, new(x, LogoHeight)) > 200);
        foreach (var (beat, pixels) in steps)
        {
            var heardAt = TimeOfNote(song, beat, sound);
            var litAt = TimeOfLighting(video, pixels, around: heardAt);
            output.WriteLine($"The step at {beat:0.00} s lights {(litAt - heardAt) * 1000:0} ms after its note.");
            Assert.Equal(heardAt, litAt, Tolerance);
        }
    }

    public void Dispose() => _machine.Dispose();

    /// <summary>
    /// Y counts from the bottom but rows are stored from the top. For (10, 393) the row is 416 - 1
    /// - 393 = 22, and the bytes start at 3 * (22 * 234 + 10) = 15474.
    /// </summary>
    private static byte[] ColorAt(byte[] frame, Vector2 pixel) =>
        [.. frame.Skip(3 * ((Height - 1 - (int)pixel.Y) * Width + (int)pixel.X)).Take(3)];

    private static int Brightness(byte[] frame, Vector2 pixel) => ColorAt(frame, pixel).Max();

    /// <summary>When a pale step first has a strong colour, from half a second before a time.</summary>
    private static double TimeOfLighting(MediaFile video, List<Vector2> pixels, double around)
    {
        // One second of video is decoded, centred on the given time: around 10 s that is frames
        // 285 to 314.
        var first = (int)((around - 0.5) * MediaFile.FrameRate);
        // A colour is pale while its weakest channel exceeds half its strongest. The step moves on
        // screen, so each frame is looked up at its own position.
        var pale = video.Frames(first, (int)MediaFile.FrameRate).Select((frame, i) => ColorAt(frame, pixels[first + i]))
            .TakeWhile(color => 2 * color.Min() > color.Max());
        // If no frame has a strong colour, all 30 count as pale and the result is half a second
        // late, which the caller's tolerance rejects.
        return (first + pale.Count()) / MediaFile.FrameRate;
    }

    /// <summary>When the video plays what the song has at a beat: the best match within three seconds.</summary>
    private static double TimeOfNote(short[] song, float beat, short[] sound)
    {
        // The stride is a multiple of the channel count, so all the compared samples are of one
        // channel.
        const int PerSecond = AudioClip.SampleRate * AudioClip.Channels, Stride = 16;
        // Rounded to a whole frame before multiplying by the channels, so that it falls on a
        // frame's first sample.
        var first = (int)(beat * AudioClip.SampleRate) * AudioClip.Channels;
        long Difference(int delay)
        {
            // Sums the differences over a quarter of a second. Where the recording has already
            // ended, it counts as silence.
            long sum = 0;
            for (var i = first; i < first + PerSecond / 4; i += Stride)
                sum += Math.Abs(song[i] - (i + delay < sound.Length ? sound[i + delay] : 0));
            return sum;
        }

        // Tries delays from zero up in steps of 8 samples, which is 4 frames, and turns the best
        // into seconds. Sound that came earlier than in the song would not be found.
        return beat + (double)Enumerable.Range(0, 3 * PerSecond / 8).Select(i => 8 * i).MinBy(Difference) / PerSecond;
    }

    /// <summary>
    /// The virtual screen must be in use before the launcher opens its window. The script runs
    /// inside the launcher's call, so its assignments are there when this returns.
    /// </summary>
    private void InRecordScene(Action<Player, WindowHost> script)
    {
        VirtualScreen.Use();
        Launcher.Script(
            DesktopGame.Define(),
            host =>
            {
                var player = new Player(host);
                player.ComeBack(saved => saved.Coin = 1);
                player.OpenRecordScene(Song);
                script(player, host);
            },
            new ScriptOptions { Machine = _machine, Size = new Size(Width, Height) });
    }
}
