namespace Torlinde.Workshop.Bench;

/// <summary>
/// Something that `scripts/workshop bench` measures; it prints its figures through <see cref="Figures"/>.
/// </summary>
public sealed record Measurement(string Name, Action Take);

/// <summary>Everything the bench measures, in order.</summary>
public static class Measurements
{
    public static IReadOnlyList<Measurement> All { get; } =
    [
        new("floor", EngineMeasurements.Floor),
        new("sample", EngineMeasurements.Sample),
        new("start", EngineMeasurements.Start),
        new("music", MusicMeasurements.Synthesiser),
        new("play", PlayMeasurements.Play),
        new("menus", MenuMeasurements.SongList),
        new("rewards", RewardMeasurements.Screens),
        new("memory", SessionMeasurements.Growth),
        new("minimised", SessionMeasurements.Minimised),
    ];
}
