using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnex.SaveData;

/// <summary>
/// Reads a saved list entry by entry, so that a damaged one doesn't cost the good ones. It keeps its place as null, or
/// as -1 among numbers, for <see cref="SaveRepair"/> to deal with.
/// </summary>
internal sealed class ForgivingListConverter : JsonConverterFactory
{
    private const int DamagedNumber = -1;

    /// <summary>For reading only.</summary>
    public static JsonSerializerOptions Options { get; } =
        new(Json.Options) { Converters = { new ForgivingListConverter() } };

    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(type.GetGenericArguments()));

    private sealed class Typed<T> : JsonConverter<List<T?>>
    {
        /// <summary>More than any list of ours; a file of millions of damaged entries would take minutes.</summary>
        private const int MostEntries = 4096;

        public override List<T?> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            using var document = JsonDocument.ParseValue(ref reader);
            var list = document.RootElement;
            return list.ValueKind == JsonValueKind.Array && list.GetArrayLength() <= MostEntries
                ? [.. list.EnumerateArray().Select(entry => ReadEntry(entry, options))]
                : throw new JsonException($"The value is not a list of at most {MostEntries} entries.");
        }

        public override void Write(Utf8JsonWriter writer, List<T?> value, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        private static T? ReadEntry(JsonElement entry, JsonSerializerOptions options)
        {
            try
            {
                return entry.Deserialize<T>(options);
            }
            catch (JsonException)
            {
                return (object)DamagedNumber is T damaged ? damaged : default;
            }
        }
    }
}
