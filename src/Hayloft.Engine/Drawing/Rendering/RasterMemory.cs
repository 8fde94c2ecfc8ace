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

    private readonly nint _mapped;
    private readonly nint _mappedBytes;
    private bool _isOwned = true;

    public RasterMemory(SKImageInfo info)
    {
        Info = info;
        var bytes = (nint)info.BytesSize64;
        if (bytes >= HugePage && OperatingSystem.IsLinux())
        {
            // A page more than needed, so that the pixels can start where a huge page does.
            _mappedBytes = bytes + HugePage;
            _mapped = Map(0, _mappedBytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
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

    /// <summary>Has the system give one piece of the memory its pages now, on this thread.</summary>
    public void Touch(int chunk)
    {
        var start = Address + (chunk * HugePage);
        var end = Math.Min(start + HugePage, Address + (nint)Info.BytesSize64);
        for (var page = start; page < end; page += Environment.SystemPageSize)
        {
            Marshal.WriteByte(page, 0);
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
            _ = Unmap(_mapped, _mappedBytes);
            return;
        }

        unsafe
        {
            NativeMemory.Free((void*)Address);
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nint bytes, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nint bytes);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nint bytes, int advice);
}
