namespace Torlinde.Content.Music;

/// <summary>A mistake in a score. The message names the file, the line and what is wrong.</summary>
public sealed class ScoreException(string file, int line, string mistake)
    : Exception($"{file}, line {line}: {mistake}");
