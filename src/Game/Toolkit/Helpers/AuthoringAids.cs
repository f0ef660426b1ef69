namespace Torlinde.Toolkit;

/// <summary>Holds what components offer to the authors' tools.</summary>
public static class InspectorHelper
{
    /// <summary>A component that can fill in its own references.</summary>
    public interface iAutoReferences
    {
        void AutoReferences();
    }
}

/// <summary>
/// Tells the authors' tools the choices for a text field: these texts, and those that these types name.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectableString(string[] options, Type[] optionTypes) : Attribute
{
    public readonly string[] options = options;
    public readonly Type[] optionTypes = optionTypes;

    public SelectableString(params string[] options)
        : this(options, [])
    {
    }

    public SelectableString(params Type[] optionTypes)
        : this([], optionTypes)
    {
    }
}

/// <summary>The place of a service that catalogues assets. It holds nothing.</summary>
public sealed class AssetCatalogManager : SingletonComponent<AssetCatalogManager>;
