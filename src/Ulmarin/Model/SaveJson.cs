using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ulmarin;

/// <summary>
/// The JSON of every save file and pack: public fields in order, indented, Chinese and colour tags left readable.
/// </summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new(SaveJsonContext.Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = SaveJsonContext.Default.WithAddedModifier(ReadNullAsMissing),
    };

    /// <summary>Writes a record as a whole file, with its closing line break.</summary>
    public static void Write<T>(Stream file, T record)
    {
        JsonSerializer.Serialize(file, record, Shape<T>());
        file.WriteByte((byte)'\n');
    }

    public static string ToText<T>(T record) => JsonSerializer.Serialize(record, Shape<T>());

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json)
    {
        // An editor may have put a byte-order mark in front.
        var mark = Encoding.UTF8.Preamble;
        return JsonSerializer.Deserialize(json.StartsWith(mark) ? json[mark.Length..] : json, Shape<T>())
            ?? throw new JsonException("The file holds null.");
    }

    public static T FromText<T>(string json) => Read<T>(Encoding.UTF8.GetBytes(json));

    /// <summary>A copy that shares no table with its source.</summary>
    public static T Copy<T>(T record) => Read<T>(JsonSerializer.SerializeToUtf8Bytes(record, Shape<T>()));

    private static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    /// <summary>A field that is null in the text keeps its first value, and a table leaves such an entry out.</summary>
    private static void ReadNullAsMissing(JsonTypeInfo shape)
    {
        if (shape is { Kind: JsonTypeInfoKind.Dictionary, ElementType.IsValueType: false }) shape.OnDeserialized = DropNulls;
        foreach (var field in shape.Properties)
        {
            if (field is not { IsRequired: false, PropertyType.IsValueType: false, Set: { } set }) continue;
            field.IsSetNullable = true;
            field.Set = (record, value) =>
            {
                if (value is not null) set(record, value);
            };
        }
    }

    private static void DropNulls(object read)
    {
        var table = (IDictionary)read;
        foreach (var key in table.Keys.Cast<object>().Where(key => table[key] is null).ToList()) table.Remove(key);
    }
}

[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    WriteIndented = true,
    NewLine = "\n",
    DefaultBufferSize = 256 * 1024,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(人物列表))]
[JsonSerializable(typeof(当前编号))]
[JsonSerializable(typeof(地图人物列表))]
[JsonSerializable(typeof(地图数据))]
[JsonSerializable(typeof(装备道具))]
[JsonSerializable(typeof(Language))]
[JsonSerializable(typeof(sLanguage))]
[JsonSerializable(typeof(Item))]
[JsonSerializable(typeof(Tab))]
[JsonSerializable(typeof(PlacePlan))]
[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
