/*
 * Checks that the clock and the mixer stay together when a sound card plays at the wrong speed.
 * Run simulates the time: it moves a hand-set stopwatch on by a millisecond, fills the buffers
 * that the card would want, then lets the feed keep up with the clock.
 */
using Torlinde.Desktop.Audio;

namespace Torlinde.Desktop.Tests.Audio;

public sealed class SoundFeedTests
{
    private const double Tick = 0.001;

    private readonly Stopwatch _stopwatch = new();
    private readonly Mixer _mixer = new();
    private readonly SteeredClock _clock;
    private readonly SoundFeed _feed;
    private readonly float[] _buffer =
        new float[(int)(SoundFeed.BufferSeconds * AudioClip.SampleRate) * AudioClip.Channels];

    public SoundFeedTests() => _feed = new SoundFeed(_mixer, _clock = new SteeredClock(_stopwatch));

    [Theory]
    [InlineData(1.002)]
    [InlineData(0.998)]
    public void Time_keeps_step_with_a_sound_card_that_runs_fast_or_slow(double cardSpeed)
    {
        Run(120, cardSpeed);

        // The clock follows the card here: at 1.002 it should read 120.24 after 120 true seconds.
        Assert.Equal(120 * cardSpeed, _clock.Now, 0.015);
        Assert.Equal(_clock.Now + SoundFeed.Latency, _mixer.Time, 0.015);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(4)]
    public void Time_runs_true_while_the_card_is_gone_crawls_or_races_and_sound_joins_in_again(double cardSpeed)
    {
        Run(2, cardSpeed: 1);
        Run(10, cardSpeed);
        // Here true time wins: at speed 4 the card alone would have reached 42 seconds.
        Assert.Equal(12, _clock.Now, 0.06);
        Assert.Equal(_clock.Now, _mixer.Time, 0.25);

        Run(60, cardSpeed: 1);
        Assert.Equal(_clock.Now + SoundFeed.Latency, _mixer.Time, 0.015);
    }

    /// <summary>
    /// Lets true time pass, with a card that asks for its buffers at some speed; time may never go back.
    /// </summary>
    private void Run(double seconds, double cardSpeed)
    {
        var played = 0.0;
        for (var ticks = 0; ticks < seconds / Tick; ticks++)
        {
            var before = _clock.Now;
            _stopwatch.Elapsed += TimeSpan.FromSeconds(Tick);
            // Counts the sound used beyond the buffers handed over. Each fill takes one buffer's
            // length off; at speed 0 it stays 0 and asks for nothing.
            for (played += Tick * cardSpeed; played > 0; played -= SoundFeed.BufferSeconds)
                _feed.Fill(_buffer);
            _feed.KeepUp(_clock.Now);
            Assert.True(_clock.Now > before);
        }
    }

    private sealed class Stopwatch : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        /// <summary>
        /// Matches the ticks of TimeSpan, so GetTimestamp can return them unconverted.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
