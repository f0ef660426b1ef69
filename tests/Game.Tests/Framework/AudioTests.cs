/*
 * Runs the game with bare scenes and checks its audio: clip lookup, menu music across scene
 * changes, volume conversion and persistence, and sounds attached to objects. Output is judged by
 * the speakers' state and by the gain or decibels of their output groups, not by listening to
 * samples.
 */
namespace Torlinde.Game.Tests.Framework;

public sealed class AudioTests
{
    /// <summary>
    /// Looked up on every access, so after a relaunch the tests address whichever manager is
    /// current instead of a kept reference.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void Every_key_has_a_clip_of_its_own()
    {
        using var game = BareGame.Launch();
        // The first music name is skipped. The closing null makes a key without a clip fail too,
        // since its null would be a duplicate.
        Assert.Distinct(
        [
            .. Enum.GetValues<eMusicName>()[1..].Select(key => Audio.GetAudioClip(key)),
            .. Enum.GetValues<eSoundName>().Select(key => Audio.GetAudioClip(key)), null,
        ]);
    }

    [Fact]
    public void The_menu_music_loops_at_home_and_stops_elsewhere()
    {
        using var game = BareGame.Launch();
        SceneLoadManager.Instance.LoadSceneHome();
        game.WaitForHome();
        Assert.True(Audio.IsSameMusicClip(Audio.GetAudioClip(eMusicName.BGUI)));
        Assert.True(Audio.musicSpeaker is { IsPlaying: true, Loop: true });

        SceneLoadManager.Instance.LoadSceneGamePlay();
        game.WaitForScene("GamePlay");
        Assert.False(Audio.musicSpeaker.IsPlaying);
    }

    /// <summary>
    /// Decibels are 20 * log10(volume): 0.1 gives -20. Volumes above 1 are held at 0 dB, and zero
    /// or NaN gives the floor of -80.
    /// </summary>
    [Theory]
    [InlineData(0, -80)]
    [InlineData(float.NaN, -80)]
    [InlineData(0.1f, -20)]
    [InlineData(1.5f, 0)]
    public void A_volume_sets_the_decibels_of_its_own_group(float volume, float decibels)
    {
        using var game = BareGame.Launch();
        Audio.ChangeMusicVolume(volume);

        Assert.Equal(decibels, Audio.musicSpeaker.Output!.Decibels, 0.001);
        Assert.Equal(1, Audio.soundSpeaker.Output!.Gain);
    }

    [Fact]
    public void Volumes_that_were_set_are_there_at_the_next_launch()
    {
        // The folder outlives each launch, so the second game reads what the first one saved.
        using var saves = new SaveFolder();
        saves.Launch();
        Audio.SetMusic(false);
        Audio.SetSFXVolume(0.5f);
        Audio.SetMasterVolume(0.5f);

        Assert.False(saves.Launch().Music);
        Assert.Equal(0, Audio.musicSpeaker.Output!.Gain);
        // Master and effects volumes multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25, Audio.soundSpeaker.Output!.Gain, 0.001);
    }

    [Fact]
    public void An_objects_own_sound_starts_with_it_and_obeys_the_bus()
    {
        using var game = BareGame.Launch();
        var source = BareGame.OnNewObject(new AudioSource());
        var control = source.With(new AudioObjectController { audioSource = source });
        // The object enters the scene only once its source, controller and starter are all
        // attached; the next frame then starts the sound.
        source.With(new SetAudioEnable { audioControl = control, soundName = eSoundName.UI_Win, loop = true }).Staged();
        game.RunFrame();
        Assert.True(control is { IsPlaying: true, Loop: true });

        // Pausing and muting are separate states: the first stops playback, the second sets Mute,
        // and continuing is enough to play again.
        control.PostEvent(EventID.PauseGame);
        control.PostEvent(EventID.Mute);
        Assert.True(control is { IsPlaying: false, Mute: true });

        control.PostEvent(EventID.ContinueGame);
        Assert.True(control.IsPlaying);
    }
}
