using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Torlinde.Engine.Platform;

/// <summary>Compact JSON of plain records: their public fields and settable properties, by their exact names.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The text of a file, without the byte-order mark that some editors begin it with.</summary>
    public static string TextOf(byte[] file) => Encoding.UTF8.GetString(file).TrimStart('\uFEFF');

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no record.");
}
