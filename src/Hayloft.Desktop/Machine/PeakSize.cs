using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hayloft.Desktop;

/// <summary>The most memory the process has held in real pages so far, as each system keeps it. Null where it keeps none.</summary>
internal sealed partial class PeakSize : IDisposable
{
    // Not the resource usage's largest set: on Linux a program inherits that one from whoever started it.
    private static readonly byte[] LinuxPeakKey = "VmHWM:"u8.ToArray();

    private readonly SafeFileHandle? _status = OperatingSystem.IsLinux() ? File.OpenHandle("/proc/self/status") : null;
    private readonly byte[] _buffer = new byte[4096];
    private bool _isUnknown = !(OperatingSystem.IsLinux() || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    public long? Read()
    {
        if (_isUnknown)
        {
            return null;
        }

        try
        {
            return _status is not null ? ReadLinux() : OperatingSystem.IsWindows() ? ReadWindows() : ReadMacOS();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _isUnknown = true;
            return null;
        }
    }

    public void Dispose() => _status?.Dispose();

    // "VmHWM:    170252 kB", read without making garbage.
    private long? ReadLinux()
    {
        var text = _buffer.AsSpan(0, RandomAccess.Read(_status!, _buffer, 0));
        var at = text.IndexOf(LinuxPeakKey);
        if (at < 0)
        {
            return null;
        }

        var kilobytes = 0L;
        foreach (var digit in text[(at + LinuxPeakKey.Length)..].TrimStart(" \t"u8))
        {
            if (digit is < (byte)'0' or > (byte)'9')
            {
                break;
            }

            kilobytes = (kilobytes * 10) + (digit - '0');
        }

        return kilobytes * 1024;
    }

    private static long? ReadWindows()
    {
        // The handle that stands for the calling process, which needs no closing.
        const nint CurrentProcess = -1;
        return GetProcessMemoryInfo(CurrentProcess, out var counters, (uint)Marshal.SizeOf<ProcessMemoryCounters>())
            ? (long)counters.PeakWorkingSetSize
            : null;
    }

    private static long? ReadMacOS()
    {
        const uint BasicInfo = 20;
        var count = (uint)(Marshal.SizeOf<TaskBasicInfo>() / sizeof(uint));
        return TaskInfo(MachTaskSelf(), BasicInfo, out var info, ref count) == 0 ? (long)info.ResidentSizeMax : null;
    }

    [LibraryImport("kernel32", EntryPoint = "K32GetProcessMemoryInfo")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetProcessMemoryInfo(nint process, out ProcessMemoryCounters counters, uint size);

    [LibraryImport("libc", EntryPoint = "mach_task_self")]
    private static partial uint MachTaskSelf();

    [LibraryImport("libc", EntryPoint = "task_info")]
    private static partial int TaskInfo(uint task, uint flavor, out TaskBasicInfo info, ref uint count);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ProcessMemoryCounters(
        uint Size,
        uint PageFaultCount,
        nuint PeakWorkingSetSize,
        nuint WorkingSetSize,
        nuint QuotaPeakPagedPoolUsage,
        nuint QuotaPagedPoolUsage,
        nuint QuotaPeakNonPagedPoolUsage,
        nuint QuotaNonPagedPoolUsage,
        nuint PagefileUsage,
        nuint PeakPagefileUsage);

    // The system packs it to four bytes: its times are pairs of 32-bit seconds and microseconds.
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct TaskBasicInfo(
        ulong VirtualSize,
        ulong ResidentSize,
        ulong ResidentSizeMax,
        long UserTime,
        long SystemTime,
        int Policy,
        int SuspendCount);
}
