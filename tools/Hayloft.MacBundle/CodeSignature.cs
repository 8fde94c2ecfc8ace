/*
 * Builds the signature at the end of a Mach-O file, and checks one that is there. Sign has the
 * MachO make room first, because that edits load commands which the page hashes cover, then fills
 * the code directory and lays it out with the requirements and an empty wrapper behind an index.
 * Check walks such an index and hands each code directory of a known kind to CheckDirectory, which
 * collects faults in a shared list. Numbers in a signature are big-endian, unlike those that MachO
 * reads from the file around it.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Hayloft.MacBundle;

/// <summary>
/// An ad hoc signature, as a Mac checks it: a hash of every page of the file's code, and of the bundle's Info.plist
/// and sealed resources, in a code directory that no certificate vouches for.
/// </summary>
internal static class CodeSignature
{
    /// <summary>
    /// These slots count backwards from the first page hash: slot n starts n hashes before it. With
    /// 32-byte hashes and a hash offset of 200, slot 3 starts at 104.
    /// </summary>
    public const int InfoSlot = 1;
    public const int RequirementsSlot = 2;
    public const int ResourcesSlot = 3;

    private const uint SuperBlobMagic = 0xfade0cc0;
    private const uint CodeDirectoryMagic = 0xfade0c02;
    private const uint RequirementsMagic = 0xfade0c01;
    private const uint WrapperMagic = 0xfade0b01;
    private const uint CodeDirectoryType = 0;
    private const uint RequirementsType = 2;
    private const uint AlternateDirectoriesType = 0x1000;
    private const uint WrapperType = 0x10000;
    private const uint Version = 0x20400;
    private const uint AdHoc = 0x2;
    private const ulong MainBinary = 0x1;
    /// <summary>
    /// The directory's fixed fields end here, and the identifier follows directly.
    /// </summary>
    private const int HeaderSize = 88;
    /// <summary>
    /// The directory stores this shift rather than the page size, which is 1 &lt;&lt; 12, or 4096
    /// bytes.
    /// </summary>
    private const int PageShift = 12;
    private const int PageSize = 1 << PageShift;
    private const int Sha1 = 1;
    private const int Sha256 = 2;

    // An empty set of requirements: code signed ad hoc is known by its code directory's hash alone.
    private static readonly byte[] Requirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    /// <summary>Signs the file in place, with the hashes of a bundle's Info.plist and sealed resources if it is the bundle's program.</summary>
    /// <returns>The code directory's hash, by which the bundle's seal names the file.</returns>
    public static byte[] Sign(MachO file, string identifier, byte[]? info = null, byte[]? resources = null)
    {
        // The zero byte ends the name inside the directory and counts towards the hash offset.
        var name = Encoding.UTF8.GetBytes(identifier + "\0");
        // A library needs slots up to the requirements only. Resources may be given only together
        // with info, since it is info that makes room for their slot.
        var specialSlots = info is null ? RequirementsSlot : ResourcesSlot;
        // The code to be hashed ends where the signature starts. Making room below does not move
        // this place, so it can be read beforehand.
        var limit = file.PlannedSignatureOffset;
        // Rounded up, so 10000 bytes take three pages, the last with 1808 bytes.
        var pages = (int)((limit + PageSize - 1) / PageSize);
        var hashOffset = HeaderSize + name.Length + (specialSlots * 32);
        var directoryLength = hashOffset + (pages * 32);
        // Magic, length and count take 12 bytes, and each of the three blobs has a type and an
        // offset: 36 bytes in all.
        const int IndexLength = 12 + (3 * 8);
        // The last 8 bytes are the wrapper, which is a magic and a length with nothing inside.
        var signatureLength = IndexLength + directoryLength + Requirements.Length + 8;
        // This replaces the array in file.Bytes, so spans over it are taken only after this call.
        file.MakeRoomForSignature(signatureLength);

        var directory = new byte[directoryLength];
        var d = directory.AsSpan();
        Put(d, 0, CodeDirectoryMagic);
        Put(d, 4, (uint)directoryLength);
        Put(d, 8, Version);
        Put(d, 12, AdHoc);
        Put(d, 16, (uint)hashOffset);
        Put(d, 20, HeaderSize);
        Put(d, 24, (uint)specialSlots);
        Put(d, 28, (uint)pages);
        Put(d, 32, limit);
        // Each hash is 32 bytes of SHA-256 over one page. Fields that are not set here, such as
        // byte 38, stay zero.
        d[36] = 32;
        d[37] = Sha256;
        d[39] = PageShift;
        BinaryPrimitives.WriteUInt64BigEndian(d[64..], file.Text.Offset);
        BinaryPrimitives.WriteUInt64BigEndian(d[72..], file.Text.Size);
        BinaryPrimitives.WriteUInt64BigEndian(d[80..], file.FileType == MachO.Executable ? MainBinary : 0);
        name.CopyTo(d[HeaderSize..]);
        // Where info or resources is null, the slot keeps its zeroes.
        SetSlot(d, hashOffset, InfoSlot, info);
        SetSlot(d, hashOffset, RequirementsSlot, Requirements);
        SetSlot(d, hashOffset, ResourcesSlot, resources);
        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            // The last page is hashed at its true length, up to the signature, without padding.
            SHA256.HashData(file.Bytes.AsSpan(start, (int)Math.Min(PageSize, limit - start)), d[(hashOffset + (page * 32))..]);
        }

        var signature = file.Bytes.AsSpan((int)limit, signatureLength);
        Put(signature, 0, SuperBlobMagic);
        Put(signature, 4, (uint)signatureLength);
        Put(signature, 8, 3);
        (uint Type, int Offset)[] blobs =
            [(CodeDirectoryType, IndexLength), (RequirementsType, IndexLength + directoryLength), (WrapperType, IndexLength + directoryLength + Requirements.Length)];
        // Offsets in the index count from the start of the signature, so the directory is at 36.
        for (var index = 0; index < blobs.Length; index++)
        {
            Put(signature, 12 + (index * 8), blobs[index].Type);
            Put(signature, 16 + (index * 8), (uint)blobs[index].Offset);
        }

        directory.CopyTo(signature[IndexLength..]);
        Requirements.CopyTo(signature[(IndexLength + directoryLength)..]);
        Put(signature, IndexLength + directoryLength + Requirements.Length, WrapperMagic);
        Put(signature, IndexLength + directoryLength + Requirements.Length + 4, 8);
        // The hash is cut to 20 bytes, the length that Check returns and the seal records as
        // cdhash.
        return SHA256.HashData(directory)[..20];
    }

    /// <summary>
    /// Checks each code directory of the file's signature: every page's hash, and the hashes of the requirements and,
    /// where given, of the Info.plist and the sealed resources. Signatures made elsewhere pass it too.
    /// </summary>
    /// <returns>What is wrong, and the hash that the primary code directory goes by.</returns>
    public static (List<string> Faults, byte[] Hash) Check(MachO file, byte[]? info = null, byte[]? resources = null)
    {
        List<string> faults = [];
        if (file.SignatureCommand < 0)
        {
            return (["it is not signed"], []);
        }

        // The size is cut off at the end of the file. The copy starts at the signature, so offsets
        // from the index apply to it directly.
        var signature = file.Bytes.AsSpan((int)file.SignatureOffset, (int)Math.Min(file.SignatureSize, file.Bytes.Length - file.SignatureOffset)).ToArray();
        if (Get(signature, 0) != SuperBlobMagic)
        {
            return (["its signature is no signature"], []);
        }

        var (hash, requirements) = (Array.Empty<byte>(), Array.Empty<byte>());
        var count = Get(signature, 8);
        // The requirements get a pass of their own, because they may stand after the code
        // directory in the index, as Sign puts them, and checking a directory needs them.
        for (var index = 0; index < count; index++)
        {
            if (Get(signature, 12 + (index * 8)) == RequirementsType)
            {
                var at = (int)Get(signature, 16 + (index * 8));
                requirements = signature.AsSpan(at, (int)Get(signature, at + 4)).ToArray();
            }
        }

        for (var index = 0; index < count; index++)
        {
            var (type, at) = (Get(signature, 12 + (index * 8)), (int)Get(signature, 16 + (index * 8)));
            // Besides the primary directory, the types 0x1000 to 0x1004 are checked as alternates;
            // other blobs are passed over.
            if (type is not CodeDirectoryType and not (>= AlternateDirectoriesType and < AlternateDirectoriesType + 5))
            {
                continue;
            }

            var directory = signature.AsSpan(at, (int)Get(signature, at + 4)).ToArray();
            var kind = directory[37];
            // Directories with another kind of hash stop here, so Digest has to tell only two
            // kinds apart.
            if (Get(directory, 0) != CodeDirectoryMagic || kind is not (Sha1 or Sha256))
            {
                faults.Add($"its code directory {type:x} is of a kind that is not known");
                continue;
            }

            if (type == CodeDirectoryType)
            {
                // Alternates are checked but do not name the file. A SHA-1 hash has 20 bytes
                // already; a SHA-256 hash is cut to them.
                hash = Digest(kind, directory)[..20];
            }

            CheckDirectory(file, directory, kind, requirements, info, resources, faults);
        }

        // The hash is still empty if no primary directory was accepted, and that fault then leads
        // the list.
        return (hash.Length == 0 ? ["its signature has no code directory", .. faults] : faults, hash);
    }

    /// <summary>
    /// Adds a fault for each mismatch and carries on, so one run reports them all.
    /// </summary>
    private static void CheckDirectory(
        MachO file, byte[] directory, byte kind, byte[] requirements, byte[]? info, byte[]? resources, List<string> faults)
    {
        var (hashOffset, specialSlots, codeSlots, limit) = ((int)Get(directory, 16), (int)Get(directory, 24), (int)Get(directory, 28), Get(directory, 32));
        // Both sizes come from the directory, as other signers may choose differently: a shift of
        // 14 means pages of 16384 bytes.
        var (size, pageSize) = (directory[36], 1 << directory[39]);
        // A gap between the two would hold bytes that no page hash covers.
        if (limit != file.SignatureOffset)
        {
            faults.Add($"its code ends at {limit}, and its signature starts at {file.SignatureOffset}");
        }

        if (codeSlots != (limit + pageSize - 1) / pageSize)
        {
            faults.Add($"its {codeSlots} page hashes do not cover its {limit} bytes of code");
        }

        // The directory may claim more pages than the file has, so the loop also ends with the
        // file. The product is taken as a long so that it does not overflow.
        for (var page = 0; page < codeSlots && (long)page * pageSize < file.Bytes.Length; page++)
        {
            var start = page * pageSize;
            var code = file.Bytes.AsSpan(start, (int)Math.Min(pageSize, Math.Min(limit, file.Bytes.Length) - start));
            if (!Digest(kind, code).AsSpan(0, size).SequenceEqual(directory.AsSpan(hashOffset + (page * size), size)))
            {
                faults.Add($"the hash of its page {page} differs");
            }
        }

        void CheckSlot(int slot, ReadOnlySpan<byte> content, string what)
        {
            // A slot that the directory does not have is compared as zeroes, so it is reported as
            // differing instead of being read from the fields before the slots.
            var given = slot <= specialSlots ? directory.AsSpan(hashOffset - (slot * size), size) : new byte[size];
            if (!Digest(kind, content).AsSpan(0, size).SequenceEqual(given))
            {
                faults.Add($"the hash of its {what} differs");
            }
        }

        if (requirements.Length > 0)
        {
            CheckSlot(RequirementsSlot, requirements, "requirements");
        }

        if (info is not null)
        {
            CheckSlot(InfoSlot, info, "Info.plist");
        }

        if (resources is not null)
        {
            CheckSlot(ResourcesSlot, resources, "sealed resources");
        }
    }

    private static byte[] Digest(byte kind, ReadOnlySpan<byte> content) => kind == Sha1 ? SHA1.HashData(content) : SHA256.HashData(content);

    /// <summary>
    /// Writes 32-byte hashes only, to match the size that Sign puts in the directory.
    /// </summary>
    private static void SetSlot(Span<byte> directory, int hashOffset, int slot, byte[]? content)
    {
        if (content is not null)
        {
            SHA256.HashData(content, directory[(hashOffset - (slot * 32))..]);
        }
    }

    private static void Put(Span<byte> bytes, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(bytes[at..], value);

    private static uint Get(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
}
