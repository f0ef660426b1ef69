using Torlinde.Content.Music;

namespace Torlinde.Content.Levels;

/// <summary>
/// All that takes time to work out for a song's level. It is baked once, on any thread, and never changes.
/// </summary>
public sealed class LevelPlan
{
    private static readonly Lazy<LevelPlan>[] Plans =
        [.. Enumerable.Range(0, SongBook.Count).Select(song => new Lazy<LevelPlan>(() => new LevelPlan(song)))];

    private LevelPlan(int song)
    {
        Style = LevelStyles.All[song];
        Layout = Layout.Of(SongBook.Get(song).Beats, Style.Figures, seed: song);
        Camera = new CameraTrack(Layout);
        Gates = Checkpoints.Gates(Layout);
    }

    public LevelStyle Style { get; }

    public Layout Layout { get; }

    public CameraTrack Camera { get; }

    /// <summary>When the ball meets each gate.</summary>
    public IReadOnlyList<float> Gates { get; }

    public static LevelPlan Of(int song) => Plans[song].Value;

    /// <summary>
    /// Bakes the current song's plan in the background, so that it is ready by the time the cover has closed.
    /// </summary>
    public sealed class Baker : Component
    {
        private int _song = -1;

        protected override void OnFrame()
        {
            if (_song == GameData.Instance.CurrentLevel)
                return;

            _song = GameData.Instance.CurrentLevel;
            Start(_song);
        }

        // A plan that fails keeps its exception for whoever builds the level.
        private static void Start(int song) => Task.Run(() => Of(song));
    }
}
