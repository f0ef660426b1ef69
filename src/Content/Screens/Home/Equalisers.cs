namespace Torlinde.Content.Screens;

/// <summary>The skeletons of the menus: rows of bars that dance as if to music.</summary>
public static class Equalisers
{
    private const float BarWidth = 10, BarPitch = 18;
    private const int Bars = 4;

    /// <summary>From the middle of the mode's caption to the bars on either side of it.</summary>
    private const float WingDistance = 178;

    private static readonly float[] Swaying = [0.35f, 0.9f, 0.35f];
    private static readonly float[] Pounding = [0.3f, 1.3f, 0.45f, 0.95f, 0.3f];

    /// <summary>Flanks the mode's caption: cyan bars that sway, or pink ones that pound.</summary>
    public static Rig ModeBadge { get; } = new Rig()
        .Wings("chill", Palette.Cyan).Wings("hard", Palette.Pink)
        .Animation("chill_mode", 1.8f, WingKeys("chill", Swaying, lag: 0.3f))
        .Animation("hard_mode", 0.7f, WingKeys("hard", Pounding, lag: 0.13f));

    /// <summary>Marks a song that is being previewed.</summary>
    public static Rig Playing { get; } = new Rig()
        .Bone("row").BarRow("row", Palette.Cyan)
        .Animation("animation", 0.9f, BarKeys("row", Pounding, lag: 0.17f));

    private static Rig Wings(this Rig rig, string name, Rgba color) => rig.Bone(name, alpha: 0)
        .Bone($"{name} left", -WingDistance, parent: name, angle: 180).BarRow($"{name} left", color)
        .Bone($"{name} right", WingDistance, parent: name).BarRow($"{name} right", color);

    private static Rig BarRow(this Rig rig, string row, Rgba color)
    {
        for (var i = 0; i < Bars; i++)
            rig.Part(
                $"{row} {i}", Drawings.File("Icons/bar"), BarWidth, (i - (Bars - 1) / 2f) * BarPitch, 0, row, color);
        return rig;
    }

    private static IEnumerable<IKeyed> WingKeys(string name, float[] heights, float lag) =>
        [Keys.Fade(name, 1), .. BarKeys($"{name} left", heights, lag), .. BarKeys($"{name} right", heights, lag)];

    private static IEnumerable<IKeyed> BarKeys(string row, float[] heights, float lag) =>
        Enumerable.Range(0, Bars).Select(i => Keys.ScaleY($"{row} {i}", heights).Lagging(i * lag));
}
