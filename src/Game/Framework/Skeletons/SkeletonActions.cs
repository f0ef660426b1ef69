namespace Varnex.SkeletalAnimation;

/// <summary>What the skin-mixing service and the per-object controller both do to a skeleton, at once.</summary>
internal static class SkeletonActions
{
    public const int MainTrack = 0;

    /// <summary>A fade this near its target jumps to it.</summary>
    private const float FadeSnap = 0.05f;

    /// <summary>Waits for a skeleton, always past the present call, and then acts on it.</summary>
    public static Routine WaitSkeleton(Func<bool> isReady, Action action)
    {
        yield return Wait.Until(isReady);
        action();
    }

    /// <param name="current">Gives the skeleton at each step, or nothing once it is gone.</param>
    public static Routine FadeOpacity(Func<Skeleton?> current, float value, float speed, Action? callBack)
    {
        while (current() is { } skeleton && skeleton.Opacity != value)
        {
            skeleton.Opacity = float.Lerp(skeleton.Opacity, value, Math.Clamp(speed * Clock.Delta, 0, 1));
            if (MathF.Abs(skeleton.Opacity - value) <= FadeSnap)
            {
                skeleton.Opacity = value;
                callBack?.Invoke();
            }

            yield return Wait.NextFrame;
        }
    }

    public static void MixSkins(this Skeleton skeleton, IReadOnlyList<string> nameSkins)
    {
        var mixed = new Skin(nameSkins[0]);
        foreach (var name in nameSkins)
        {
            if (skeleton.SkinOrLog(name) is { } skin)
                mixed.Include(skin);
        }

        skeleton.Skin = mixed;
        skeleton.ResetSlots();
        skeleton.Advance(0);
    }

    public static void ReplaceRig(this Skeleton skeleton, Rig rig, string initialSkin)
    {
        skeleton.Load(rig, initialSkin);
        skeleton.SkinOrLog(initialSkin);
    }

    /// <summary>
    /// Plays an animation on the main track; one that the skeleton lacks is logged and changes nothing.
    /// </summary>
    public static Playback? PlayOrLog(this Skeleton skeleton, string name, bool loop) =>
        skeleton.AnimationOrLog(name) is { } animation ? skeleton.Tracks.Play(MainTrack, animation, loop) : null;

    public static Playback With(this Playback playback, float timeScale, Action? callBack, Action? callBackStart)
    {
        playback.TimeScale = timeScale;
        playback.Started += callBackStart;
        playback.Completed += callBack;
        return playback;
    }

    /// <summary>Makes a callback that lets completions pass unheard until the given one.</summary>
    public static Action FromCompletion(int loopCount, Action? callBack)
    {
        var completions = 0;
        return () =>
        {
            if (++completions >= loopCount)
                callBack?.Invoke();
        };
    }

    public static float DurationOf(this Skeleton skeleton, string name) => skeleton.AnimationOrLog(name)?.Duration ?? 0;

    public static void TintSlots(this Skeleton skeleton, IEnumerable<string> nameSlots, Rgba color)
    {
        foreach (var name in nameSlots)
        {
            if (skeleton.Rig.FindSlot(name) is { } slot)
                skeleton.TintSlot(slot, color);
            else
                Log.Error($"Slot {name} was not found");
        }
    }

    /// <summary>The sorting layer of that name; the default one for a name that none has.</summary>
    public static SortingLayer LayerNamed(string name) => Enum.TryParse(name, out SortingLayer layer) ? layer : default;

    public static T? OrLog<T>(T? found, string complaint) where T : class
    {
        if (found is null)
            Log.Error(complaint);
        return found;
    }

    private static Skin? SkinOrLog(this Skeleton skeleton, string name) =>
        OrLog(skeleton.Rig.FindSkin(name), $"Name skin {name} is null");

    private static RigAnimation? AnimationOrLog(this Skeleton skeleton, string name) =>
        OrLog(skeleton.Rig.FindAnimation(name), $"{name} is null");
}
