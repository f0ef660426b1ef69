/*
 * Opens an SDL stream on the default playback device, and SDL then calls Supply whenever it wants
 * samples, which come from the SoundFeed. Native code can't hold a managed reference, so the feed
 * travels as a GCHandle that must outlive the stream. Notice closes and reopens the stream as
 * devices go and come; _stream is null while none is open.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Torlinde.Desktop.Audio;

/// <summary>Plays a <see cref="SoundFeed"/> on the system's default device, whenever there is one.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int BufferFrames = (int)(SoundFeed.BufferSeconds * AudioClip.SampleRate);

    private GCHandle<SoundFeed> _feed;
    private SDL_AudioStream* _stream;

    public SoundCard(SoundFeed feed)
    {
        _feed = new GCHandle<SoundFeed>(feed);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
    }

    public void Notice(in SDL_AudioDeviceEvent change)
    {
        var isRemoval = change.type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED;
        // The loss of some other device leaves the stream playing.
        if (isRemoval && _stream is not null && change.which == SDL_GetAudioStreamDevice(_stream))
            Close();
        // This also runs right after the Close above, so losing one device leads straight to a try
        // at another. If that fails, _stream stays null and the next playback event tries again.
        if (_stream is null && !change.recording)
            Open();
    }

    public void Dispose()
    {
        // The stream goes first, because Supply still looks up the feed through the handle.
        Close();
        _feed.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint feed, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int FrameBytes = AudioClip.Channels * sizeof(float);
        var buffer = stackalloc float[BufferFrames * AudioClip.Channels];
        // Rounds up to whole frames, so SDL gets no less than it asked for. With a buffer of 480
        // frames, a wish for 700 would be met by 480 and then 220.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= BufferFrames)
        {
            var frames = Math.Min(left, BufferFrames);
            try
            {
                GCHandle<SoundFeed>.FromIntPtr(feed).Target.Fill(new Span<float>(buffer, frames * AudioClip.Channels));
            }
            catch (Exception exception)
            {
                // Thrown on into native code, it would end the process.
                Log.Failure(exception);
            }

            SDL_PutAudioStreamData(stream, (nint)buffer, frames * FrameBytes);
        }
    }

    private void Open()
    {
        var format =
            new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<SoundFeed>.ToIntPtr(_feed));
        // SDL opens the device paused, and it asks for no samples until it is resumed.
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
