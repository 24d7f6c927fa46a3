/*
 * Turns the store's key-to-int map into one self-checking block of bytes and back. Encode works
 * out the size first, writes the header and the entries in key order, then appends a hash of all
 * it wrote. TryDecode hands the bytes to Check, which tests length, magic, version and hash before
 * it walks the entries, and empties the dictionary again if a test fails. Both directions rely on
 * the same layout constants, so a change of layout touches both.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Satchel.Platform.Store;

/// <summary>
/// The bytes of the settings file: a magic word, a version, the entry count, the entries
/// (key length, ASCII key, little-endian value) and a SHA-256 of everything before it.
/// </summary>
internal static class StoreFormat
{
    public const int MaxEntries = 4096;
    public const ushort Version = 1;

    private const int HeaderSize = 12;
    private const int ChecksumSize = SHA256.HashSizeInBytes;
    private const int ValueSize = sizeof(int);

    private static ReadOnlySpan<byte> Magic => "SKVS"u8;

    /// <summary>The largest file a full store can make; anything bigger is not ours.</summary>
    public const int MaxFileSize = HeaderSize + (MaxEntries * (1 + StoreKey.MaxLength + ValueSize)) + ChecksumSize;

    /// <summary>
    /// Keys must already pass StoreKey.IsValid and number at most MaxEntries: the length has to fit
    /// one byte, and each character has to become one ASCII byte.
    /// </summary>
    public static byte[] Encode(IReadOnlyDictionary<string, int> values)
    {
        var keys = values.Keys.ToArray();
        // A stable order makes equal stores give equal files.
        Array.Sort(keys, StringComparer.Ordinal);

        // A single key of 6 characters gives 12 + 32 + 1 + 6 + 4 = 55 bytes.
        var size = HeaderSize + ChecksumSize;
        foreach (var key in keys)
            size += 1 + key.Length + ValueSize;

        var bytes = new byte[size];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], Version);
        BinaryPrimitives.WriteUInt16LittleEndian(span[6..], 0);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], keys.Length);

        var at = HeaderSize;
        foreach (var key in keys)
        {
            span[at++] = (byte)key.Length;
            at += Encoding.ASCII.GetBytes(key, span[at..]);
            BinaryPrimitives.WriteInt32LittleEndian(span[at..], values[key]);
            at += ValueSize;
        }
        // Here at is the size less 32, so the hash fills exactly the rest: bytes 23 to 54 of that
        // 55-byte file.
        SHA256.HashData(span[..at], span[at..]);
        return bytes;
    }

    /// <summary>Reads the entries into <paramref name="into"/>; on failure returns a short reason and leaves it empty.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, Dictionary<string, int> into, out string problem)
    {
        into.Clear();
        problem = Check(data, into);
        if (problem.Length == 0)
            return true;
        // Check adds entries as it goes, so a failure at a later one leaves earlier ones behind.
        into.Clear();
        return false;
    }

    private static string Check(ReadOnlySpan<byte> data, Dictionary<string, int> into)
    {
        // Keeps the fixed-offset reads and the checksum slice below in range.
        if (data.Length < HeaderSize + ChecksumSize)
            return "too short";
        if (data.Length > MaxFileSize)
            return "too large";
        if (!data[..4].SequenceEqual(Magic))
            return "not a settings file";
        if (BinaryPrimitives.ReadUInt16LittleEndian(data[4..]) != Version)
            return "unknown version";

        var body = data[..^ChecksumSize];
        Span<byte> hash = stackalloc byte[ChecksumSize];
        SHA256.HashData(body, hash);
        if (!CryptographicOperations.FixedTimeEquals(hash, data[^ChecksumSize..]))
            return "checksum mismatch";

        var count = BinaryPrimitives.ReadInt32LittleEndian(data[8..]);
        if (count is < 0 or > MaxEntries)
            return "bad entry count";

        var at = HeaderSize;
        for (var i = 0; i < count; i++)
        {
            if (at >= body.Length)
                return "entries cut short";
            int length = body[at++];
            // Key and value must both end inside the body, or the reads below would run past it.
            if (length is 0 or > StoreKey.MaxLength || at + length + ValueSize > body.Length)
                return "bad key length";
            var keyBytes = body.Slice(at, length);
            foreach (var b in keyBytes)
            {
                if (!StoreKey.IsPrintable(b))
                    return "bad key";
            }
            var key = Encoding.ASCII.GetString(keyBytes);
            at += length;
            if (!into.TryAdd(key, BinaryPrimitives.ReadInt32LittleEndian(body[at..])))
                return "repeated key";
            at += ValueSize;
        }
        // A count lower than the entries present leaves at short of the end.
        return at == body.Length ? "" : "trailing bytes";
    }
}
