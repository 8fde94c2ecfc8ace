/*
 * Holds one 64-bit Mach-O file in memory, finds the load commands that matter for signing, and
 * edits them to make room for a signature. Read creates the instances: it takes the right slice
 * from a universal file, checks the header and lets ReadCommands note where the commands lie.
 * Values such as SignatureOffset are read from Bytes at those places on each call, so they follow
 * the edits. CodeSignature writes the signature itself into the room made here, and nothing
 * reaches the disk until a caller saves Bytes.
 */
using System.Buffers.Binary;

namespace Hayloft.MacBundle;

/// <summary>
/// The parts of a Mach-O file that its signature covers and names: the header and load commands, the segments that
/// hold code and the signature's own place at the end of the last segment.
/// </summary>
internal sealed class MachO
{
    public const uint Magic64 = 0xfeedfacf;
    /// <summary>
    /// A universal file's header is read as big-endian, while the code inside it is little-endian,
    /// so the two magics are compared in different byte orders.
    /// </summary>
    public const uint FatMagic = 0xcafebabe;
    public const int CpuArm64 = 0x0100000c;
    public const int CpuX64 = 0x01000007;
    public const uint Executable = 2;

    private const int HeaderSize = 32;
    private const uint Segment64 = 0x19;
    private const uint CodeSignature = 0x1d;
    private const uint BuildVersion = 0x32;
    private const uint VersionMinMacOS = 0x24;

    private MachO(byte[] bytes) => Bytes = bytes;

    /// <summary>
    /// MakeRoomForSignature puts a new array here, so references taken before it go stale.
    /// </summary>
    public byte[] Bytes { get; private set; }

    public int CpuType => (int)U32(4);

    public uint FileType => U32(12);

    public uint CommandCount => U32(16);

    public uint CommandsSize => U32(20);

    /// <summary>Where the load command of the signature is, if there is one.</summary>
    public int SignatureCommand { get; private set; } = -1;

    /// <summary>
    /// File offset and size of the __TEXT segment, or zeroes if the file has none.
    /// </summary>
    public (ulong Offset, ulong Size) Text { get; private set; }

    /// <summary>
    /// Position of the __LINKEDIT segment's command in Bytes, or -1; the signature has to lie
    /// within that segment.
    /// </summary>
    private int LinkEditCommand { get; set; } = -1;

    /// <summary>The lowest system that the file asks for, as "14.0".</summary>
    public string? LowestSystem { get; private set; }

    /// <summary>
    /// Zero also while a newly added command has no place yet. PlannedSignatureOffset then takes
    /// the file's length rounded up to 16, such as 1008 for 1000.
    /// </summary>
    public uint SignatureOffset => SignatureCommand < 0 ? 0 : U32(SignatureCommand + 8);

    public uint SignatureSize => SignatureCommand < 0 ? 0 : U32(SignatureCommand + 12);

    /// <summary>Where a new signature goes: where the old one was, or after the last bytes.</summary>
    public uint PlannedSignatureOffset => SignatureOffset != 0 ? SignatureOffset : (uint)Align(Bytes.Length, 16);

    public static bool IsMachO(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> magic = stackalloc byte[4];
        // A file of fewer than four bytes fails the first test and counts as no Mach-O file.
        return file.Read(magic) == 4 && (BinaryPrimitives.ReadUInt32LittleEndian(magic) == Magic64 || BinaryPrimitives.ReadUInt32BigEndian(magic) == FatMagic);
    }

    /// <summary>The processors that a file, universal or not, holds code for.</summary>
    public static IReadOnlyList<int> Processors(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // A universal file has its count at byte 4 and entries of 20 bytes from byte 8, each
        // starting with the processor, so the third is at 48.
        return BinaryPrimitives.ReadUInt32BigEndian(bytes) == FatMagic
            ? [.. Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4))).Select(index => (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8 + (index * 20))))]
            : [BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4))];
    }

    /// <summary>Reads a file of one architecture, or the slice of a universal file for the given one.</summary>
    public static MachO Read(string path, int cpuType)
    {
        var bytes = File.ReadAllBytes(path);
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) == FatMagic)
        {
            bytes = Slice(bytes, cpuType, path);
        }

        var file = new MachO(bytes);
        if (file.U32(0) != Magic64)
        {
            throw new InvalidDataException($"{path} is no 64-bit Mach-O file.");
        }

        // For a slice this tests its own header, not just the entry in the universal table that
        // led to it.
        if (file.CpuType != cpuType)
        {
            throw new InvalidDataException($"{path} is made for another processor.");
        }

        file.ReadCommands(path);
        return file;
    }

    /// <summary>Gives the signature the room that it needs at the end of the file, and the file the length that it ends at.</summary>
    public void MakeRoomForSignature(int size)
    {
        if (LinkEditCommand < 0)
        {
            throw new InvalidDataException("The file has no link-edit segment to hold a signature.");
        }

        // The command must exist before the offset and size are written into it.
        if (SignatureCommand < 0)
        {
            AddSignatureCommand();
        }

        var offset = PlannedSignatureOffset;
        var linkEditOffset = U64(LinkEditCommand + 40);
        var end = offset + (uint)size;
        WriteU32(SignatureCommand + 8, offset);
        WriteU32(SignatureCommand + 12, (uint)size);
        // The segment's size in the file ends exactly with the signature, while its size in memory
        // is rounded up to 16 KiB. With the segment at 32768 and the end at 40000, these are 7232
        // and 16384.
        WriteU64(LinkEditCommand + 48, end - linkEditOffset);
        WriteU64(LinkEditCommand + 32, (ulong)Align((long)(end - linkEditOffset), 0x4000));
        var grown = new byte[end];
        // Copying stops at the signature's offset, which drops an old signature and leaves padding
        // as zeroes. The load commands were edited in the old array, so the edits come along.
        Array.Copy(Bytes, grown, Math.Min(Bytes.Length, offset));
        Bytes = grown;
    }

    private void AddSignatureCommand()
    {
        var at = HeaderSize + (int)CommandsSize;
        var firstData = FirstSectionOffset();
        // The new command takes 16 bytes after the last one and must not run into section data.
        // Commands that end at 4080 just fit before data at 4096.
        if (at + 16 > firstData)
        {
            throw new InvalidDataException("The file has no room left among its load commands for a signature.");
        }

        WriteU32(at, CodeSignature);
        WriteU32(at + 4, 16);
        WriteU32(at + 8, 0);
        WriteU32(at + 12, 0);
        // The count and total size must grow together with the command, since walking the commands
        // depends on them.
        WriteU32(16, CommandCount + 1);
        WriteU32(20, CommandsSize + 16);
        SignatureCommand = at;
    }

    private void ReadCommands(string path)
    {
        var at = HeaderSize;
        for (var index = 0; index < CommandCount; index++)
        {
            var (command, size) = (U32(at), (int)U32(at + 4));
            // A command needs 8 bytes for its type and size. A smaller size is refused, as zero
            // would keep the loop on the same spot.
            if (size < 8 || at + size > HeaderSize + CommandsSize)
            {
                throw new InvalidDataException($"{path} has a load command that runs past the others.");
            }

            switch (command)
            {
                case Segment64 when Name(at + 8) == "__TEXT":
                    Text = (U64(at + 40), U64(at + 48));
                    break;
                case Segment64 when Name(at + 8) == "__LINKEDIT":
                    // The position is kept rather than the values, because the segment's sizes are
                    // rewritten later.
                    LinkEditCommand = at;
                    break;
                case CodeSignature:
                    SignatureCommand = at;
                    break;
                // The two version commands hold the lowest system at different places, 12 and 8
                // bytes in. If a file has several, the last one read counts.
                case BuildVersion:
                    LowestSystem = Version(U32(at + 12));
                    break;
                case VersionMinMacOS:
                    LowestSystem = Version(U32(at + 8));
                    break;
            }

            at += size;
        }
    }

    // The file offset of the first section's data: the load commands may grow only up to it.
    private long FirstSectionOffset()
    {
        // Without any section data, the end of the file is the bound.
        var lowest = (long)Bytes.Length;
        var at = HeaderSize;
        for (var index = 0; index < CommandCount; index++)
        {
            if (U32(at) == Segment64)
            {
                var sections = (int)U32(at + 64);
                for (var section = 0; section < sections; section++)
                {
                    // Section records of 80 bytes follow the segment's 72, each with its file
                    // offset at byte 48.
                    var offset = U32(at + 72 + (section * 80) + 48);
                    // Sections without data in the file have offset zero, which would otherwise
                    // make the room seem to be none.
                    if (offset != 0)
                    {
                        lowest = Math.Min(lowest, offset);
                    }
                }
            }

            at += (int)U32(at + 4);
        }

        return lowest;
    }

    private static byte[] Slice(byte[] bytes, int cpuType, string path)
    {
        var count = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4));
        for (var index = 0; index < count; index++)
        {
            var entry = bytes.AsSpan(8 + (index * 20));
            if ((int)BinaryPrimitives.ReadUInt32BigEndian(entry) == cpuType)
            {
                // The slice's place and length stand 8 and 12 bytes into the entry. The copy makes
                // offsets count from the slice's own start, as its load commands expect.
                var (offset, size) = ((int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
                return bytes.AsSpan(offset, size).ToArray();
            }
        }

        throw new InvalidDataException($"{path} holds no code for this processor.");
    }

    /// <summary>
    /// The major number is in the upper 16 bits and the minor in the next 8, so 0x000E0200 gives
    /// 14.2. The lowest byte is dropped.
    /// </summary>
    private static string Version(uint packed) => $"{packed >> 16}.{(packed >> 8) & 0xff}";

    /// <summary>
    /// Rounds up to a multiple of to; a value that is one already stays as it is.
    /// </summary>
    private static long Align(long value, int to) => (value + to - 1) / to * to;

    /// <summary>
    /// Segment names fill 16 bytes, with zeroes after a shorter name.
    /// </summary>
    private string Name(int at) => System.Text.Encoding.ASCII.GetString(Bytes, at, 16).TrimEnd('\0');

    private uint U32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(Bytes.AsSpan(at));

    private ulong U64(int at) => BinaryPrimitives.ReadUInt64LittleEndian(Bytes.AsSpan(at));

    private void WriteU32(int at, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Bytes.AsSpan(at), value);

    private void WriteU64(int at, ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Bytes.AsSpan(at), value);
}
