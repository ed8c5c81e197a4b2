using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Glinta;

/// <summary>The bytes of a save file: an MS-NRBF stream whose only object is one string.</summary>
public static class SaveStream
{
    const byte MessageEnd = 11;

    static ReadOnlySpan<byte> Opening =>
    [
        0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, // header: root id 1, header id -1, version 1.0
        6, 1, 0, 0, 0,                                             // a string with object id 1
    ];

    public static byte[] Encode(string text)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Opening);
        writer.Write(text);
        writer.Write(MessageEnd);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are anything but a whole one-string stream.</exception>
    public static string Decode(byte[] bytes)
    {
        try
        {
            // Other records never reach the decoder, which in any case instantiates nothing.
            var root = bytes.AsSpan().StartsWith(Opening) ? NrbfDecoder.Decode(new MemoryStream(bytes)) : null;
            if (root is PrimitiveTypeRecord<string> text) return text.Value;
        }
        catch (Exception fault)
            when (fault is SerializationException or IOException or NotSupportedException or DecoderFallbackException)
        {
            throw new InvalidDataException("the stream is damaged", fault);
        }
        throw new InvalidDataException("the stream does not hold one string");
    }
}
