/*
 * Registers a template for every song and builds a song's level from its LevelPlan. Build makes
 * the goal first, because the level's frame needs the goal's trigger group, and then hangs gates,
 * triggers and goal on the frame. The cut-scene and the question are added last, where the style
 * asks for them.
 */
using Torlinde.Content.Music;

namespace Torlinde.Content.Levels;

/// <summary>The level of each song, built to its plan.</summary>
public static class SongLevel
{
    /// <summary>A breath between the cover's lifting and the first note, in seconds.</summary>
    private const float StartDelay = 0.5f;

    private static readonly TubeSkin[] WonTubes =
        [new("candy", 0xFFD83D), new("pulse", 0x2BFF9A), new("ember", 0xFF5CF0)];

    private static readonly TubeSkin LostTube = new("stream", 0x6B6488);

    public static ResourceCatalog AddLevels(this ResourceCatalog catalog)
    {
        // Nothing is built yet: each template keeps its own song number and builds when it is
        // called.
        foreach (var song in Enumerable.Range(0, SongBook.Count))
            catalog.AddTemplate($"Levels/MusicSong_{song}", () => Build(song));
        return catalog;
    }

    public static LevelController Build(int song)
    {
        var plan = LevelPlan.Of(song);
        var (style, layout) = (plan.Style, plan.Layout);
        var goal = TriggerModels.Finish(layout.At(Checkpoints.Finish(layout)), out var win);
        var level = LevelFrame.Build($"MusicSong_{song}", layout, style, win)
            .Holding(plan.Gates.Select(time => GateModel.Build(layout.At(time), layout.DirectionAt(time))))
            .Holding(TriggerModels.BeforeFinish(layout.At(Checkpoints.BeforeFinish(layout))), goal);
        // The delay is turned from seconds into fixed steps. Music and ball get the same value, or
        // they would drift apart from the start.
        level.ofsetMusic = level.ofsetBall = StartDelay / Clock.DefaultFixedStep;

        var guide = level.ball.With(new CameraGuide { Track = plan.Camera.At });
        if (style.HasCutScene)
            level.Holding(level.cutScene = PlayCamera.Swinging(guide, layout.Seconds));
        // The pattern fails when the layout has no place for a question. The tube's index is the
        // number of rides before the hop: with rides on hops 1 and 4, a question at hop 4 gets
        // index 1, the second tube.
        if (style.HasQuestion && Checkpoints.Question(layout) is var (hop, moment))
            Ask(level, layout.At(moment), tube: layout.Hops.Take(hop).Count(earlier => earlier.Ride is not null));
        return level;
    }

    private static void Ask(LevelController level, Vector3 place, int tube)
    {
        level.parentTriggerQuestion.Holding(TriggerModels.Question(place));
        level.Also(new QuestionReveal());
        level.indexLine = tube;
        level.listMatPerfect = [.. WonTubes.Select(skin => skin.MakeMaterial())];
        level.matFail = LostTube.MakeMaterial();
    }
}
