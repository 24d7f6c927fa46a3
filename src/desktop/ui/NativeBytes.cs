using System.Buffers;
using System.Runtime.InteropServices;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Bytes outside the managed heap, handed round as <see cref="Memory{T}"/>: a buffer of megabytes that
/// is needed for a moment (a file read to be uploaded) goes back to the system when disposed instead
/// of staying with the collector until its next full collection.
/// </summary>
internal sealed unsafe class NativeBytes : MemoryManager<byte>
{
    private byte* _data;

    public NativeBytes(int length)
    {
        Length = length;
        _data = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, length));
    }

    public int Length { get; }

    public override Span<byte> GetSpan() =>
        _data is null ? throw new ObjectDisposedException(nameof(NativeBytes)) : new Span<byte>(_data, Length);

    public override MemoryHandle Pin(int elementIndex = 0) =>
        _data is null ? throw new ObjectDisposedException(nameof(NativeBytes)) : new MemoryHandle(_data + elementIndex);

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        if (_data is null)
            return;
        NativeMemory.Free(_data);
        _data = null;
    }
}
