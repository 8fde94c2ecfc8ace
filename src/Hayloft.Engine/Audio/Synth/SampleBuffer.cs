using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hayloft.Engine;

/// <summary>
/// Samples kept outside the collector's heap. A tune's are megabytes: as arrays they would grow its large-object heap,
/// which sets off a full collection that stops the frames, and the heap would keep the room once they were gone.
/// </summary>
internal sealed class SampleBuffer<T> : IDisposable
    where T : unmanaged
{
    private nint _start;

    /// <summary>So many silent samples.</summary>
    public SampleBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        _start = Marshal.AllocHGlobal(Math.Max(1, (nint)length * Unsafe.SizeOf<T>()));
        Length = length;
        Span.Clear();
    }

    ~SampleBuffer() => Marshal.FreeHGlobal(_start);

    public int Length { get; }

    public Span<T> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(_start == 0, this);
            return MemoryMarshal.CreateSpan(ref Unsafe.AddByteOffset(ref Unsafe.NullRef<T>(), _start), Length);
        }
    }

    public void Dispose()
    {
        Marshal.FreeHGlobal(_start);
        _start = 0;
        GC.SuppressFinalize(this);
    }
}
