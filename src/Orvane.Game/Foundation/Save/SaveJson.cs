using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvane;

/// <summary>The JSON of saved records: compact, and made of their public fields under their declared names.</summary>
internal static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
        Converters = { new MemberwiseLists() },
    };

    [ThreadStatic]
    private static int unreadableMembers;

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// The record that a text holds, or none if it holds anything else. A member of a list that is not of the list's kind is
    /// read as nothing, and counted in <paramref name="unreadable"/>.
    /// </summary>
    public static T? Read<T>(string json, out int unreadable)
        where T : class?
    {
        unreadableMembers = 0;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
        finally
        {
            unreadable = unreadableMembers;
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
        }
    }

    /// <summary>Reads every list a member at a time, so that a bad member costs that member only.</summary>
    private sealed class MemberwiseLists : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(MemberwiseList<>).MakeGenericType(type.GetGenericArguments()))!;
    }

    private sealed class MemberwiseList<T> : JsonConverter<List<T>>
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException($"A list is expected, not {reader.TokenType}.");
            var member = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
            var list = new List<T>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                // A saved text is read whole, so the reader can go back to the member's start and step over it.
                var start = reader;
                try
                {
                    list.Add(JsonSerializer.Deserialize(ref reader, member)!);
                }
                catch (JsonException)
                {
                    reader = start;
                    reader.Skip();
                    list.Add(default!);
                    unreadableMembers++;
                }
            }

            return list;
        }

        public override void Write(Utf8JsonWriter writer, List<T> list, JsonSerializerOptions options)
        {
            var member = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
            writer.WriteStartArray();
            foreach (var item in list)
                JsonSerializer.Serialize(writer, item, member);
            writer.WriteEndArray();
        }
    }
}
