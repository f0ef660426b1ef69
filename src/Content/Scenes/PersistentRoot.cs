/*
 * Builds the tree of long-lived services under one DontDestroy object, which StartScene puts in
 * the first scene. Build sets the order of the children, Service gives a component an object of
 * its own, and Config and Audio assemble two of the larger services from tables and parts.
 */
using Torlinde.Content.Levels;
using Torlinde.Content.Screens.Overlays;
using Torlinde.Content.Screens.Rewards;
using Torlinde.Content.Services;
using Torlinde.Content.Tables;
using Varnex.SkeletalAnimation;

namespace Torlinde.Content.Scenes;

/// <summary>The object that outlives every change of scene, with each service on a child of its own.</summary>
public static class PersistentRoot
{
    public static DontDestroy Build() => new SceneObject("Root").With(new DontDestroy()).Holding(
        // The player's state comes first, so that every other service finds it loaded.
        Service(new GameData()),
        Service(Config()),
        Service(new SceneLoadManager()),
        Service(new PendingSaves()),
        Service(new TimeManager()),
        Service(new VibrationManager()),
        Service(new MixSkinManager()),
        Service(new LevelPlan.Baker()),
        ServiceRoot.Build(),
        FlyInViews.Manager(),
        Toasts.Build(),
        TransitionOverlay.Build(),
        Audio());

    /// <summary>
    /// Names the object after the component's type and returns the component, so that a caller can
    /// store it in a field and also hang it below a parent, as Audio does with the mixer manager.
    /// </summary>
    private static T Service<T>(T service) where T : Component => new SceneObject(typeof(T).Name).With(service);

    private static GameConfig Config() => new()
    {
        dataSong = Catalogues.Songs(),
        SkinResourceData = Catalogues.Balls(),
        StepResourceData = Catalogues.Steps(),
        TubeResourceData = Catalogues.Tubes(),
        LanguageResourceData = Catalogues.Languages(),
        MusicCategoryResourceData = Catalogues.MusicCategories(),
        BackgroundResourceData = Catalogues.Backgrounds(),
        SplineSkinData = Catalogues.SplineSkins(),
        StepTypeResourceData = Catalogues.StepTypes(),
        StepColorResourceData = Catalogues.StepColors(),
    };

    private static AudioManager Audio()
    {
        var master = new MixerGroup("Master");
        // Both groups take the master as their parent, so it has to be made before them.
        var (music, effects) = (new MixerGroup("Music", master), new MixerGroup("SoundFX", master));
        var player = new AudioPlayer
        {
            mixerAudioManager = Service(new MixerAudioManager { masterMixer = [master, music, effects] }),
            musicSpeaker = new SceneObject("Music").With(new AudioSource { Output = music }),
            soundSpeaker = new SceneObject("Effects").With(new AudioSource { Output = effects }),
        };
        AudioResources.PrepareEverydayClips();
        // The player knows its mixer manager and speakers by field, and the same three are hung
        // below it here. A speaker added above must be added to this list too, or it stays outside
        // the root.
        return Service(new AudioManager())
            .Holding(Service(player).Holding(player.mixerAudioManager, player.musicSpeaker, player.soundSpeaker));
    }
}
