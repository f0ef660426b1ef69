/*
 * Tests how an AudioSource keeps time and shapes its volume, by listening to what the mixer puts
 * out. The constructor puts one source with a constant clip into a headless host and appends every
 * mixed block to a shared list, which the tests read after moving time on with Stall or a Pilot.
 * Since the clip has a single value, any change in the list comes from playback and not from the
 * clip.
 */
namespace Torlinde.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly SteadyClip _clip = new();
    private readonly AudioSource _source;
    private readonly HeadlessHost _host;
    private readonly List<float> _heard = [];

    public AudioSourceTests()
    {
        _source = new AudioSource { Clip = _clip };
        _host = Probe.Run(new SceneObject("Source").With(_source));
        _host.Mixer.Mixed += (_, samples) => _heard.AddRange(samples);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_source_started_in_the_middle_of_a_frame_sounds_from_that_moment()
    {
        _source.CallAfter(0.125f, _source.Play);
        _host.Stall(0.5);

        // The list holds samples of alternating channels, so the index is divided by the channels
        // to give frames. An eighth of a second into the stall is SampleRate / 8.
        Assert.Equal(AudioClip.SampleRate / 8, _heard.FindIndex(sample => sample != 0) / AudioClip.Channels);
    }

    [Fact]
    public void Sound_and_game_time_stay_together_through_a_stall_and_a_minimised_window()
    {
        var player = new Pilot(_host);
        _source.Play();

        player.Wait(1);
        _host.Stall(0.5);
        Assert.Equal(1.5, Clock.Time, 0.001);
        Assert.Equal(Clock.Time, _source.Position, 0.001);

        player.Do(InputKind.Minimised);
        player.Wait(3);
        // While minimised, the game is silent.
        Assert.Equal(0, _heard[^1]);

        player.Do(InputKind.Restored);
        player.Wait(1);
        // 1 s, the stall of 0.5 s and the last 1 s make 2.5; the three minimised seconds don't
        // count.
        Assert.Equal(2.5, Clock.Time, 0.02);
        Assert.Equal(Clock.Time, _source.Position, 0.001);
    }

    [Fact]
    public void Nothing_clicks_at_a_start_a_seek_a_pause_or_a_stop()
    {
        _source.Position = 1;
        // Each change follows 0.1 s of the one before, so it meets a sound that has settled.
        Action[] changes = [_source.Play, () => _source.Position = 5, _source.Pause, _source.Resume, _source.Stop];
        foreach (var change in changes)
        {
            change();
            _host.Stall(0.1);
        }

        // Without this, a source that stayed silent would pass the check for clicks.
        Assert.Equal(Level, _heard.Max(), 0.01);
        Assert.Equal(0, _heard[^1]);
        // Compares each sample with the one before, and the first with silence. A hard cut would
        // be a jump of 0.5; with steps below 0.005 the same change takes more than 100 of them.
        Assert.True(_heard.Prepend(0).Zip(_heard, (before, after) => Math.Abs(after - before)).Max() < 0.005);
    }

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(-6.0206f, -6.0206f, 1, 0.25)]
    [InlineData(0, 0, 0.1f, 0.1)]
    [InlineData(MixerGroup.Silence, 0, 1, 0)]
    public void Groups_and_the_listener_multiply_the_volume(float master, float music, float listener, float gain)
    {
        // Decibels become a factor of 10^(dB / 20), so -6.0206 is 0.5. Two such groups, one inside
        // the other, give 0.25, and the clip's 0.5 is heard as 0.125.
        _source.Output = new MixerGroup("Music", new MixerGroup("Master") { Decibels = master }) { Decibels = music };
        Sound.Volume = listener;
        _source.Play();
        _host.Stall(0.1);

        Assert.Equal(Level * gain, _heard[^1], 0.0001);
    }

    /// <summary>
    /// Each row silences the source by just one of the four: volume, mute, group or listener.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 1)]
    [InlineData(1, true, 0, 1)]
    [InlineData(1, false, MixerGroup.Silence, 1)]
    [InlineData(1, false, 0, 0)]
    public void A_clip_that_nobody_can_hear_is_neither_read_nor_asked_for_until_it_can_be(
        float volume, bool mute, float decibels, float listener)
    {
        _source.Output = new MixerGroup("Music") { Decibels = decibels };
        (_source.Volume, _source.Mute, Sound.Volume) = (volume, mute, listener);
        _source.Play();
        _host.Stall(1);

        // Calls to Prepare are listed too, so an empty list means neither kind of call was made.
        Assert.Empty(_clip.Asked);

        (_source.Volume, _source.Mute, _source.Output.Decibels, Sound.Volume) = (1, false, 0, 1);
        _host.Stall(0.1);

        // Skips the -1 entries of Prepare. The first read is one second in, so the position moved
        // on while nothing was read.
        Assert.Equal(1, _clip.Asked.Find(frame => frame >= 0) / (double)AudioClip.SampleRate, 0.01);
        Assert.Equal(Level, _heard[^1], 0.0001);
    }

    /// <summary>Ten seconds of one value, so that every step in the mix is the mixer's doing.</summary>
    private sealed class SteadyClip() : AudioClip("Steady", 10 * SampleRate)
    {
        /// <summary>The frames from which it was read, and -1 for each time it was told that it will be heard.</summary>
        public List<int> Asked { get; } = [];

        public override void Prepare() => Asked.Add(-1);

        public override int Read(int firstFrame, Span<short> samples)
        {
            Asked.Add(firstFrame);
            // Negating short.MinValue gives the int 32768, so the value is 16384, exactly half of
            // full scale.
            samples.Fill((short)(Level * -short.MinValue));
            return samples.Length / Channels;
        }

        /// <summary>
        /// Playback has to go through Read; asking for the whole clip at once throws.
        /// </summary>
        public override short[] ReadAll() => throw new NotSupportedException();
    }
}
