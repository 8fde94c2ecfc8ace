using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>
/// The zeroed memory that a raster's pixels are drawn into, until an image takes it over and frees it. A large raster is
/// drawn in strips on every core, and the cores that first touched its pages at once waited on one another for several
/// times as long as the drawing took: so on Linux it is mapped in huge pages, and each piece that one page table maps is
/// touched by one core before the drawing starts.
/// </summary>
internal sealed partial class RasterMemory : IDisposable
{
    private const nint HugePage = 2 << 20;
    private const int ReadAndWrite = 0x3;
    private const int PrivateAndAnonymous = 0x22;
    private const int InHugePages = 14;
    private static readonly nint Failed = -1;
    private static readonly SKImageRasterReleaseDelegate Release = (_, memory) => ((RasterMemory)memory).Free();

    // The mapping of the last large raster freed, for the next one that fits: once the cache has trimmed one, as on changing
    // location, the next landscape or fan of rays need not have the system find and clear fresh pages in its frame.
    private static readonly Lock SpareGate = new();
    private static nint _spare;
    private static nint _spareBytes;

    private readonly nint _mapped;
    private readonly nint _mappedBytes;
    private readonly bool _isReused;
    private bool _isOwned = true;

    public RasterMemory(SKImageInfo info)
    {
        Info = info;
        var bytes = (nint)info.BytesSize64;
        if (bytes >= HugePage && OperatingSystem.IsLinux())
        {
            // A page more than needed, so that the pixels can start where a huge page does.
            _mappedBytes = bytes + HugePage;
            if (TakeSpare(ref _mappedBytes) is var spare and not 0)
            {
                (_mapped, _isReused) = (spare, true);
            }
            else
            {
                _mapped = Map(0, _mappedBytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
            }

            if (_mapped != Failed)
            {
                Address = (_mapped + HugePage - 1) & ~(HugePage - 1);
                _ = Advise(Address, bytes, InHugePages);
                return;
            }

            _mapped = 0;
        }

        unsafe
        {
            Address = (nint)NativeMemory.AllocZeroed((nuint)bytes);
        }
    }

    public SKImageInfo Info { get; }

    public nint Address { get; }

    /// <summary>How many pieces of a huge page's size the memory is touched in, each on a core of its own.</summary>
    public int Chunks => (int)((Info.BytesSize64 + HugePage - 1) / HugePage);

    /// <summary>Has the system give one piece of the memory its pages now, on this thread, or clears it if it is reused.</summary>
    public void Touch(int chunk)
    {
        var start = Address + (chunk * HugePage);
        var end = Math.Min(start + HugePage, Address + (nint)Info.BytesSize64);
        if (_isReused)
        {
            unsafe
            {
                NativeMemory.Clear((void*)start, (nuint)(end - start));
            }

            return;
        }

        for (var page = start; page < end; page += Environment.SystemPageSize)
        {
            Marshal.WriteByte(page, 0);
        }
    }

    /// <summary>Readies all of the memory on this thread, for a drawing that has no strips. Fresh memory is zero already.</summary>
    public void TouchAll()
    {
        if (!_isReused)
        {
            return;
        }

        for (var chunk = 0; chunk < Chunks; chunk++)
        {
            Touch(chunk);
        }
    }

    /// <summary>A canvas over the pixels, which they outlive.</summary>
    public SKSurface NewSurface() => SKSurface.Create(Info, Address, Info.RowBytes);

    /// <summary>Hands the pixels over to an image, which frees them once it is disposed.</summary>
    public SKImage ToImage()
    {
        using var pixels = new SKPixmap(Info, Address, Info.RowBytes);
        var image = SKImage.FromPixels(pixels, Release, this);
        _isOwned = false;
        return image;
    }

    public void Dispose()
    {
        if (_isOwned)
        {
            Free();
        }
    }

    private void Free()
    {
        _isOwned = false;
        if (_mapped != 0)
        {
            KeepAsSpare(_mapped, _mappedBytes);
            return;
        }

        unsafe
        {
            NativeMemory.Free((void*)Address);
        }
    }

    // Large enough, and not so much larger that it would hold on to pages that the raster never uses.
    private static nint TakeSpare(ref nint bytes)
    {
        lock (SpareGate)
        {
            var spare = _spare;
            if (spare == 0 || _spareBytes < bytes || _spareBytes > 2 * bytes)
            {
                return 0;
            }

            (bytes, _spare) = (_spareBytes, 0);
            return spare;
        }
    }

    private static void KeepAsSpare(nint mapped, nint bytes)
    {
        lock (SpareGate)
        {
            if (_spare != 0)
            {
                _ = Unmap(_spare, _spareBytes);
            }

            (_spare, _spareBytes) = (mapped, bytes);
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nint bytes, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nint bytes);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nint bytes, int advice);
}
