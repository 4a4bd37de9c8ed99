using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Orvane;

/// <summary>Turns the saved map into the bytes of its file and back. The game saves often, so the buffers are reused.</summary>
internal sealed class SaveFormat
{
    private readonly SaveData.Serialization<string, string> pairs = new();
    private readonly ArrayBufferWriter<byte> json = new();
    private readonly ArrayBufferWriter<byte> file = new();
    private readonly Utf8JsonWriter writer;

    public SaveFormat() => writer = new Utf8JsonWriter(json, new JsonWriterOptions { Encoder = SaveJson.Options.Encoder });

    private static ReadOnlySpan<byte> ByteOrderMark => Encoding.UTF8.Preamble;

    public static Dictionary<string, string> Decode(ReadOnlySpan<byte> bytes)
    {
        var text = Crypt.Decrypt(bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes)
            .AsSpan().TrimEnd((byte)0);
        return JsonSerializer.Deserialize<SaveData.Serialization<string, string>>(text, SaveJson.Options)?.ToDictionary()
            ?? throw new JsonException("The file holds no object.");
    }

    /// <summary>The file's bytes, which are good until the next call.</summary>
    public ReadOnlySpan<byte> Encode(Dictionary<string, string> map)
    {
        pairs.OnBeforeSerialize(map);
        json.ResetWrittenCount();
        writer.Reset();
        JsonSerializer.Serialize(writer, pairs, SaveJson.Options);

        file.ResetWrittenCount();
        file.Write(ByteOrderMark);
        Crypt.Encrypt(json.WrittenSpan, file);
        file.Write("\n"u8);
        return file.WrittenSpan;
    }
}
