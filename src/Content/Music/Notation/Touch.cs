namespace Torlinde.Content.Music;

/// <summary>A written note: its pitch, or its symbol in a figure, and whether it is cut short or stressed.</summary>
internal sealed record Touch(int Value, bool Short, bool Accented);
