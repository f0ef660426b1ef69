/*
 * Stores a dictionary as an object whose one property, list, holds its pairs. The factory makes a
 * Typed converter for each closed Dict type, which goes through Stored in both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnex.Helper;

/// <summary>Reads and writes a <see cref="Dict{TKey, TValue}"/> in its stored form.</summary>
internal sealed class DictConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dict<,>);

    /// <summary>
    /// The type arguments carry over in order: Dict&lt;int, string&gt; gets Typed&lt;int,
    /// string&gt;.
    /// </summary>
    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(type.GetGenericArguments()));

    private sealed class Typed<TKey, TValue> : JsonConverter<Dict<TKey, TValue>> where TKey : notnull
    {
        public override Dict<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var stored = JsonSerializer.Deserialize<Stored>(ref reader, options);
            // A missing or null list becomes an empty one, so OnAfterDeserialize has a list to
            // work from.
            var read = new Dict<TKey, TValue> { list = stored?.list ?? [] };
            read.OnAfterDeserialize();
            return read;
        }

        public override void Write(Utf8JsonWriter writer, Dict<TKey, TValue> value, JsonSerializerOptions options)
        {
            // Must come before list is read, as the hook prepares the dictionary for writing.
            value.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Stored { list = value.list }, options);
        }

        private sealed class Stored
        {
            public List<Dict<TKey, TValue>._SerialKVPair?>? list { get; init; }
        }
    }
}
