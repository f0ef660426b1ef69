/*
 * Keeps layer names as compile-time constants, so that a mistyped member fails to build instead of
 * naming no layer.
 */
namespace Torlinde.State;

/// <summary>The names of the project's layers.</summary>
public static class LayerName
{
    public const string Default = "Default";
    public const string UI = "UI";
    public const string Character = "Character";
    public const string Ground = "Ground";
    public const string Obstacle = "Obstacle";
    public const string Attack = "Attack";
}
