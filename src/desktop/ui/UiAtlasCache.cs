using System.Security.Cryptography;
using System.Text;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// The UI atlas as it was packed the last time, kept in the data folder so a launch skips
/// rasterising the fonts, the shape pieces and the icons. The file names the build and the font it
/// was made from and ends with a checksum; one that is damaged, cut short, from another build or for
/// another font is not used and is made again. Writing it happens off the first frame's path, and a
/// folder it cannot be written to only costs the next launch its speed.
/// </summary>
internal static class UiAtlasCache
{
    public const string FileName = "ui-atlas.cache";

    private static readonly byte[] s_magic = "SATCHUI1"u8.ToArray();
    private const int HashLength = 32;

    /// <summary>Bounds on what a file may claim, so a damaged one cannot ask for a huge buffer.</summary>
    private const int MaxHeight = 16384;
    private const int MaxCount = 100_000;

    /// <summary>No atlas file is larger than its tallest alpha and a head far within this.</summary>
    private const long MaxFileLength = (long)MaxHeight * AtlasBuilder.Width + (16L << 20);

    /// <summary>What ties a cache to this build and this font file: a file made by any other is not used.</summary>
    public static string Key(string? fontPath)
    {
        var build = typeof(UiAtlasCache).Assembly.ManifestModule.ModuleVersionId.ToString("N");
        if (fontPath is null)
            return build + "|no font";
        var info = new FileInfo(fontPath);
        return build + "|" + fontPath + "|" + info.Length + "|" + info.LastWriteTimeUtc.Ticks;
    }

    /// <summary>
    /// The cached atlas, or null when there is none that can be trusted for this key. The file is read
    /// outside the managed heap; the atlas's <see cref="CachedUiAtlas.Release"/> gives it back.
    /// </summary>
    public static CachedUiAtlas? Read(string folder, string key, Log log)
    {
        var path = Path.Combine(folder, FileName);
        NativeBytes? bytes = null;
        try
        {
            if (!File.Exists(path))
                return null;
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            var length = RandomAccess.GetLength(file);
            if (length > MaxFileLength)
            {
                log.Info("ui: the atlas cache is larger than any atlas; making the atlas again");
                return null;
            }
            bytes = new NativeBytes((int)length);
            var span = bytes.GetSpan();
            for (var read = 0; read < span.Length;)
            {
                var got = RandomAccess.Read(file, span[read..], read);
                if (got == 0)
                    throw new EndOfStreamException("the atlas cache ended early");
                read += got;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ((IDisposable?)bytes)?.Dispose();
            log.Info("ui: the atlas cache could not be read (" + e.Message + "); making the atlas again");
            return null;
        }
        var atlas = Parse(bytes.Memory, key);
        if (atlas is null)
        {
            ((IDisposable)bytes).Dispose();
            log.Info("ui: the atlas cache is damaged or from another build; making the atlas again");
            return null;
        }
        return atlas with { Storage = bytes };
    }

    /// <summary>The atlas a file's bytes hold, or null when they are damaged or made for another key; its alpha lies in <paramref name="bytes"/>.</summary>
    public static unsafe CachedUiAtlas? Parse(ReadOnlyMemory<byte> bytes, string key)
    {
        var all = bytes.Span;
        if (all.Length < s_magic.Length + HashLength || !all[..s_magic.Length].SequenceEqual(s_magic))
            return null;
        var body = all[..^HashLength];
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(all[^HashLength..]))
            return null;
        try
        {
            using var pin = bytes.Pin();
            using var reader = new BinaryReader(new UnmanagedMemoryStream((byte*)pin.Pointer + s_magic.Length, body.Length - s_magic.Length), Encoding.UTF8);
            if (reader.ReadString() != key)
                return null;
            var fallback = reader.ReadBoolean();
            var faceCount = Count(reader.ReadInt32());
            if (faceCount == 0)
                return null;
            var faces = new FontFaceData[faceCount];
            for (var i = 0; i < faceCount; i++)
                faces[i] = FontFaceData.Read(reader);
            var placeCount = Count(reader.ReadInt32());
            var places = new Rectangle[placeCount];
            for (var i = 0; i < placeCount; i++)
                places[i] = new Rectangle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            var width = reader.ReadInt32();
            var height = reader.ReadInt32();
            if (width != AtlasBuilder.Width || height < 1 || height > MaxHeight)
                return null;
            // The alpha is the rest of the file, used where it lies rather than copied.
            var start = s_magic.Length + (int)reader.BaseStream.Position;
            if (body.Length - start != width * height)
                return null;
            var alpha = bytes.Slice(start, width * height);
            foreach (var face in faces)
            {
                foreach (var handle in face.Handle)
                {
                    if (handle < -1 || handle >= placeCount)
                        return null;
                }
            }
            foreach (var place in places)
            {
                if (place.X < 0 || place.Y < 0 || place.X + place.Width > width || place.Y + place.Height > height)
                    return null;
            }
            return new CachedUiAtlas(fallback, faces, places, width, height, alpha);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or InvalidDataException or FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes the file's bytes for an atlas to <paramref name="stream"/>: the small head (key, faces,
    /// places) made in memory, the alpha straight from where it lies, the checksum of both last, so no
    /// copy of the whole file is ever held.
    /// </summary>
    public static void WriteTo(Stream stream, CachedUiAtlas atlas, string key)
    {
        using var head = new MemoryStream();
        head.Write(s_magic);
        using (var writer = new BinaryWriter(head, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(key);
            writer.Write(atlas.Fallback);
            writer.Write(atlas.Faces.Length);
            foreach (var face in atlas.Faces)
                face.Write(writer);
            writer.Write(atlas.Places.Length);
            foreach (var place in atlas.Places)
            {
                writer.Write(place.X);
                writer.Write(place.Y);
                writer.Write(place.Width);
                writer.Write(place.Height);
            }
            writer.Write(atlas.Width);
            writer.Write(atlas.Height);
        }
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var headBytes = head.GetBuffer().AsSpan(0, (int)head.Length);
        stream.Write(headBytes);
        hash.AppendData(headBytes);
        stream.Write(atlas.Alpha.Span);
        hash.AppendData(atlas.Alpha.Span);
        stream.Write(hash.GetHashAndReset());
    }

    /// <summary>
    /// Writes the cache beside the saves, through a file of its own renamed into place, so a reader
    /// (a second copy, or a launch after a crash) sees the old file or the new one, never half of one.
    /// </summary>
    public static void Write(string folder, string key, CachedUiAtlas atlas, Log log)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + "." + Environment.ProcessId + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                WriteTo(file, atlas, key);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info("ui: the atlas cache could not be written (" + e.Message + "); the next launch makes the atlas again");
            try
            {
                if (File.Exists(temporary))
                    File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                log.Info("ui: could not remove " + temporary + ": " + again.Message);
            }
        }
    }

    private static int Count(int value) => value is >= 0 and <= MaxCount ? value : throw new InvalidDataException("count out of range");
}
