namespace Torlinde.State;

/// <summary>The languages offered in the settings.</summary>
public sealed class LanguageResourceData
{
    public List<LanguageResourceInfor> languageResourceInfors = [];

    public string? GetLanguageResourceInforName(int id) => languageResourceInfors.Find(row => row.id == id)?.name;
}

/// <summary>A language's index and shown name.</summary>
public sealed record LanguageResourceInfor(int id, string name);
