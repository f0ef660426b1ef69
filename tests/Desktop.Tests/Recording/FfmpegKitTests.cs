/*
 * Tests the recording kit with a real ffmpeg behind a shell script that can delay, kill or replace
 * it. A test builds a RecordingRig, advances the game with Run, then stops the recording and saves
 * it, which yields either a path or a trouble text. Scripts run in the rig's folder, so a file
 * named "go" written there releases a waiting one. Finished videos are judged by decoding them
 * through MediaFile.
 */
using Torlinde.Desktop.Recording;

namespace Torlinde.Desktop.Tests.Recording;

[Trait("Length", "Long")]
public sealed class FfmpegKitTests
{
    private const string Stopped = "The program ffmpeg stopped before the video was finished.";

    [Fact]
    public async Task A_slow_encoder_repeats_frames_and_a_pause_is_left_out_while_the_sound_keeps_its_place()
    {
        // Holds ffmpeg back until the file "go" exists, so that nothing takes the pictures
        // meanwhile.
        using var rig = new RecordingRig("until [ -e go ]; do sleep 0.02; done");
        var recording = rig.Start();
        rig.Run(2);
        // Two seconds at 30 frames per second would be 60 pictures. So few show that the screen is
        // no longer read while the encoder lags.
        Assert.InRange(rig.PicturesRead, 1, 10);

        recording.IsPaused = true;
        rig.Run(5);
        recording.IsPaused = false;
        File.WriteAllText(Path.Combine(rig.Folder, "go"), "");
        rig.Flash(new Hum());
        // Counts in video time: two seconds were recorded, and the five paused ones don't count.
        // It grows by 0.1 for each extra run until the next picture is read, which is the first
        // that can be white.
        var (taken, caughtUpAt) = (rig.PicturesRead, 2.0);
        for (; rig.PicturesRead == taken; caughtUpAt += 0.1)
        {
            // Real time for ffmpeg to work off what has piled up, as the game's own time moves
            // only in Run.
            await Task.Delay(200);
            rig.Run(0.1);
        }

        rig.Run(1);
        var video = new MediaFile((await recording.Stop().SaveToLibrary()).Path!);

        // Samples of two channels alternate, so at 48000 frames per second index 192000 is 192000
        // / 2 / 48000 = 2 s.
        var heardAt = Array.FindIndex(video.Samples(), sample => sample > Hum.Level / 2) / 2.0 / AudioClip.SampleRate;
        Assert.Equal(2, heardAt, 0.01);
        var seenAt = Array.FindIndex(video.Frames(), frame => frame[0] > 128) / MediaFile.FrameRate;
        // The white picture was read during the last step of 0.1 s, so it lies between that step's
        // start and end, with 0.01 s to spare.
        Assert.InRange(seenAt, caughtUpAt - 0.11, caughtUpAt + 0.01);
        Assert.Equal(caughtUpAt + 1, video.Number("v", "duration"), 0.04);
    }

    [Fact]
    public async Task Videos_of_one_song_and_second_replace_nothing_and_stay_in_their_folder()
    {
        using var rig = new RecordingRig();
        // The title holds a path, a colon and what looks like an option, and both recordings fall
        // in the same second of the simulated clock.
        IRecording[] recordings = [rig.Start("../Up: -y"), rig.Start("../Up: -y")];
        rig.Run(0.2);
        await Task.WhenAll([.. recordings.Select(recording => recording.Stop().SaveToLibrary())]);

        // In ordinal order a space comes before a full stop, so the name with "(2)" is first.
        Assert.Equal(
            ["_Up_ -y 2026-06-01 12.00.00 (2).mp4", "_Up_ -y 2026-06-01 12.00.00.mp4"],
            rig.Files.Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The first ffmpeg dies after taking 5,000,000 bytes and the second never reads, so both fail
    /// during recording. The third fails only when its arguments mention faststart, after leaving a
    /// broken file at the path in its last argument, so its failure shows on saving.
    /// </summary>
    [Theory]
    [InlineData("head -c 5000000 >/dev/null; kill -9 $$", true)]
    [InlineData("exec sleep 600", true)]
    [InlineData("case \"$*\" in *faststart*) for last; do :; done; echo half >\"${last#file:}\"; exit 1;; esac", false)]
    public async Task An_ffmpeg_that_dies_or_hangs_is_reported_and_leaves_no_file(string mishap, bool whileRecording)
    {
        // One second is enough to give up on a hanging program, while the third case must not fail
        // through impatience.
        using var rig = new RecordingRig(mishap, patience: whileRecording ? 1 : 60);
        var recording = rig.Start();
        rig.Run(1);
        Tool.WaitUntil(() => recording.HasFailed == whileRecording);
        rig.Run(1);

        Assert.Equal(Stopped, (await recording.Stop().SaveToLibrary()).Trouble);
        Assert.Empty(rig.Files);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("exit 1", "The ffmpeg on this computer can't make H.264 video. It needs libx264.")]
    public async Task The_trial_runs_once_without_holding_up_the_game_and_its_answer_is_kept(string end, string? answer)
    {
        // Each launch adds a line to "trials", so the number of lines is the number of launches.
        using var rig = new RecordingRig($"echo >>trials\nuntil [ -e go ]; do sleep 0.02; done\n{end}");
        rig.Kit.Prepare();
        var first = rig.Kit.FindObstacle();
        Assert.False(first.IsCompleted);

        File.WriteAllText(Path.Combine(rig.Folder, "go"), "");
        Assert.Equal((answer, answer), (await first, await rig.Kit.FindObstacle()));
        Assert.Single(File.ReadAllLines(Path.Combine(rig.Folder, "trials")));
    }

    [Fact]
    public async Task What_would_make_a_video_fail_is_named_beforehand_and_afterwards()
    {
        using var rig = new RecordingRig();
        Assert.Null(await rig.Kit.FindObstacle());
        Assert.Empty(rig.Files);
        Assert.Contains(
            "ffmpeg, which isn't installed", await new FfmpegKit { Program = "no-such-program" }.FindObstacle());
        // The program "false" exits with 1 whatever its arguments, which counts as a failed trial.
        Assert.Contains("libx264", await new FfmpegKit { Program = "false" }.FindObstacle());

        var recording = rig.Start();
        rig.Run(0.2);
        Directory.Delete(rig.Videos);
        // A plain file in place of the folder obstructs both the check and the save of a recording
        // that had begun well.
        File.WriteAllText(rig.Videos, "");
        Assert.Contains(rig.Videos, await rig.Kit.FindObstacle());
        Assert.Contains(rig.Videos, (await recording.Stop().SaveToLibrary()).Trouble);
        Assert.Empty(Directory.GetFiles(rig.Kit.WorkFolder));
    }

    /// <summary>
    /// The wave starts at zero and passes half of Level at its sixth frame after the first (sin 0.6
    /// is 0.56), so a search for that height finds the start almost exactly.
    /// </summary>
    private sealed class Hum() : AudioClip("Hum", SampleRate)
    {
        public const short Level = 16000;

        public override int Read(int firstFrame, Span<short> samples)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (short)(Level * Math.Sin((firstFrame + i / Channels) * 0.1));
            // The count is in frames and shrinks at the end: with 100 frames left, a request for
            // 256 returns 100, and past the end it returns 0.
            return Math.Clamp(Frames - firstFrame, 0, samples.Length / Channels);
        }

        public override short[] ReadAll() => throw new NotSupportedException();
    }
}
