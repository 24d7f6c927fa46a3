/*
 * Builds the whole WAV in one exactly sized array: a fixed header whose size fields follow from
 * the sample count, then the samples in order.
 */
using System.Buffers.Binary;

namespace Satchel.Desktop.Audio;

/// <summary>Writes samples as a 16-bit mono PCM WAV file in memory (what raylib's loaders read).</summary>
public static class WavEncoder
{
    public const int HeaderSize = 44;

    public static byte[] Encode(float[] samples, int sampleRate)
    {
        var dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // Counts all bytes after this field: 100 samples give 200 data bytes, 236 here and a
        // 244-byte array.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], HeaderSize - 8 + dataSize);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        // Bytes a second, at two bytes a sample; it must agree with the block size and bit depth
        // below.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            // Louder input is flattened, since beyond full scale the cast to short could not hold
            // it; -1 becomes -32767.
            var v = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(s[(HeaderSize + 2 * i)..], (short)MathF.Round(v * short.MaxValue));
        }
        return bytes;
    }
}
