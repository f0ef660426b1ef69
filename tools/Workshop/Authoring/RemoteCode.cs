/*
 * Turns the rows of the remote table into lines of C# for the marked blocks of one source file.
 * Blocks returns them by marker name, and FileChanger.WriteFile puts them in place, so a name
 * added or renamed here needs the same markers in that file. The lines carry no outer indentation,
 * since WriteFile gives them that of their marker.
 */
namespace Torlinde.Workshop.Authoring;

/// <summary>Writes the code that <see cref="RemoteConfigManager"/> needs once for each record.</summary>
public static class RemoteCode
{
    private const string InProject = "src/Game/Services/Remote/RemoteConfigManager.Records.cs";

    /// <summary>The file that holds the code, in the checkout that the Workshop was built in.</summary>
    public static string SourceFile
    {
        get
        {
            // Climbs from the folder of the binaries towards the root, and the first folder that
            // contains the file wins.
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                // The `is var` pattern always matches; it only names the path so that it can be
                // tested and returned.
                if (Path.Combine(folder.FullName, InProject) is var path && File.Exists(path))
                    return path;
            }

            throw new FileNotFoundException($"Can't find {InProject}: run the Workshop from its checkout.");
        }
    }

    /// <summary>The lines of each marked block, by its name.</summary>
    public static Dictionary<string, IEnumerable<string>> Blocks(IReadOnlyList<RemoteRow> rows) => new()
    {
        ["fields"] = Paragraphs(
        [
            rows.Select(row => $"public required {row.className} {Live(row)}DF;"),
            rows.Select(row => $"private {row.className}? {Live(row)};"),
        ]),
        ["refill"] = rows.Select(row => $"{Live(row)}DF,"),
        ["getters"] = Paragraphs(rows.Select(row =>
            new[] { $"public {row.className} Get{row.className}() => {Live(row)} ?? {Live(row)}DF;" })),
        ["init"] = rows.Select(row => $"{Live(row)} = {Live(row)}DF;"),
        ["defaults"] = rows.Select(row => $"[\"{row.remoteKey}\"] = Json.Write({Live(row)}DF),"),
        ["read"] = rows.Select(row => $"Read(service, \"{row.remoteKey}\", ref {Live(row)});"),
        ["records"] = Paragraphs(rows.Where(row => !row.customClass).Select(Record)),
    };

    /// <summary>
    /// Names the field of a record: "StoreConfig" gives storeConfig, beside its default
    /// storeConfigDF. The invariant form keeps the code the same under cultures that lower "I"
    /// differently.
    /// </summary>
    private static string Live(RemoteRow row) => char.ToLowerInvariant(row.className[0]) + row.className[1..];

    /// <summary>
    /// Used only for rows without customClass; the other blocks have lines for every row.
    /// </summary>
    private static string[] Record(RemoteRow row) =>
    [
        $"/// <summary>{row.Summary}</summary>",
        $"public sealed record {row.className}",
        "{", .. row.param.Select(Field), "}",
    ];

    private static string Field(RemoteParam field)
    {
        // Strings and arrays become nullable and plain values don't: FLOAT_ARRAY with "Odds" gives
        // "public float[]? Odds;", and INT gives "public int" without the mark.
        var isValue = field.variableType is VariableType.INT or VariableType.FLOAT or VariableType.BOOL;
        return $"    public {field.GetvariableType()}{(isValue ? "" : "?")} {field.paramName};";
    }

    /// <summary>
    /// Puts an empty line before each paragraph and drops the first, so [a], [b] becomes a, "", b,
    /// with no blank line at either end.
    /// </summary>
    private static IEnumerable<string> Paragraphs(IEnumerable<IEnumerable<string>> paragraphs) =>
        paragraphs.SelectMany(lines => lines.Prepend("")).Skip(1);
}
