namespace Torlinde.Content.Levels;

/// <summary>What is chosen by hand for a song's level. The rest follows from its score.</summary>
/// <param name="Figures">The ball takes them in turn, each for a few seconds.</param>
public sealed record LevelStyle(BackdropTheme Backdrop, params Figure[] Figures)
{
    /// <summary>The steps that carry rings in chill mode. With none, the rhythm decides.</summary>
    public int[] Rings { get; init; } = [];

    /// <summary>The camera swings about the ball instead of facing the wall squarely.</summary>
    public bool HasCutScene { get; init; }

    /// <summary>A question is put on one of the long tube rides.</summary>
    public bool HasQuestion { get; init; }

    /// <summary>The ball strikes no sparks.</summary>
    public bool IsCalm { get; init; }
}
