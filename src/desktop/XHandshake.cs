using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;

namespace Satchel.Desktop;

/// <summary>
/// The first exchange of the X protocol: the connection setup, with the MIT cookie for the display
/// from the X authority file when there is one. The server's first byte says whether it took us.
/// </summary>
internal static class XHandshake
{
    private const string CookieName = "MIT-MAGIC-COOKIE-1";
    private const byte LittleEndian = 0x6C;
    private const ushort ProtocolMajor = 11;
    private const byte Success = 1;
    private const int ReplyTimeoutMs = 3000;
    private const int MaxAuthorityBytes = 1 << 20;

    public static bool Accepted(Socket socket, string displayNumber)
    {
        var cookie = Cookie(displayNumber);
        var name = cookie is null ? [] : Encoding.ASCII.GetBytes(CookieName);
        var data = cookie ?? [];
        var request = new byte[12 + Padded(name.Length) + Padded(data.Length)];
        request[0] = LittleEndian;
        BinaryPrimitives.WriteUInt16LittleEndian(request.AsSpan(2), ProtocolMajor);
        BinaryPrimitives.WriteUInt16LittleEndian(request.AsSpan(6), (ushort)name.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(request.AsSpan(8), (ushort)data.Length);
        name.CopyTo(request, 12);
        data.CopyTo(request, 12 + Padded(name.Length));
        socket.ReceiveTimeout = ReplyTimeoutMs;
        socket.Send(request);
        var reply = new byte[1];
        return socket.Receive(reply) == 1 && reply[0] == Success;
    }

    private static int Padded(int length) => (length + 3) & ~3;

    /// <summary>The cookie the authority file holds for this display number, or null.</summary>
    private static byte[]? Cookie(string displayNumber)
    {
        var path = Environment.GetEnvironmentVariable("XAUTHORITY");
        if (string.IsNullOrEmpty(path))
        {
            var home = Environment.GetEnvironmentVariable("HOME");
            if (string.IsNullOrEmpty(home))
                return null;
            path = Path.Combine(home, ".Xauthority");
        }
        byte[] file;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > MaxAuthorityBytes || (info.Attributes & FileAttributes.Directory) != 0)
                return null;
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        // Entries: family (2 bytes), then address, display number, name and data, each a 2-byte big-endian length and its bytes.
        var at = 0;
        while (at + 2 <= file.Length)
        {
            at += 2;
            var fields = new byte[4][];
            for (var f = 0; f < fields.Length; f++)
            {
                if (at + 2 > file.Length)
                    return null;
                var length = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));
                at += 2;
                if (at + length > file.Length)
                    return null;
                fields[f] = file.AsSpan(at, length).ToArray();
                at += length;
            }
            var number = Encoding.ASCII.GetString(fields[1]);
            if ((number.Length == 0 || number == displayNumber) && Encoding.ASCII.GetString(fields[2]) == CookieName)
                return fields[3];
        }
        return null;
    }
}
