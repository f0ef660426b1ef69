namespace Torlinde.Menus;

/// <summary>The names that a translated text may use for what is inserted into it. No text does so yet.</summary>
public static class LocParameterName
{
    public const string VALUE = "VALUE";
}
