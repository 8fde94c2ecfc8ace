/*
 * Turns a folder of published files into a signed application, and checks such an application
 * afterwards. Make moves the files into place, cuts the Mach-O files down to one processor, writes
 * Info.plist and signs the libraries. Their hashes go into the seal, and the main program is
 * signed last, because its signature covers both Info.plist and the seal. Check reads the
 * signatures and compares the stored seal with one computed afresh. Both directions go through
 * Seal and its rule tables, so a change there affects what is written and what is accepted.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Hayloft.MacBundle;

/// <summary>
/// A Mac application: the program and its libraries in Contents/MacOS, the game's content and icon in
/// Contents/Resources, an Info.plist, and a seal over all of it in Contents/_CodeSignature.
/// </summary>
internal static partial class Bundle
{
    /// <summary>
    /// Seal leaves out MacOS/hayloft by this name: the program's signature holds the seal's hash,
    /// so the seal cannot hold the program's in turn. Make also looks for the published program
    /// under it.
    /// </summary>
    public const string Program = "hayloft";

    /// <summary>What the signature covers and how, in the order that the rules are tried: the heaviest rule that matches wins.</summary>
    private static readonly (string Pattern, bool Nested, bool Omit, bool Optional, double Weight)[] Rules =
    [
        (@".*\.dSYM($|/)", false, false, false, 11),
        (@"^(.*/)?\.DS_Store$", false, true, false, 2000),
        (@"^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/", true, false, false, 10),
        (@"^.*", false, false, false, 1),
        (@"^Info\.plist$", false, true, false, 20),
        (@"^PkgInfo$", false, true, false, 20),
        (@"^Resources/", false, false, false, 20),
        (@"^Resources/.*\.lproj/", false, false, true, 1000),
        (@"^Resources/.*\.lproj/locversion.plist$", false, true, false, 1100),
        (@"^Resources/Base\.lproj/", false, false, false, 1010),
        (@"^[^/]+$", true, false, false, 10),
        (@"^embedded\.provisionprofile$", false, false, false, 20),
        (@"^version\.plist$", false, false, false, 20),
    ];

    // The rules of the first form of seal, which older systems read and which covers the resources alone.
    private static readonly (string Pattern, bool Omit, bool Optional, double Weight)[] OldRules =
    [
        (@"^Resources/", false, false, 1),
        (@"^Resources/.*\.lproj/", false, true, 1000),
        (@"^Resources/.*\.lproj/locversion.plist$", true, false, 1100),
        (@"^Resources/Base\.lproj/", false, false, 1010),
        (@"^version.plist$", false, false, 1),
    ];

    /// <summary>Moves a published Mac build into a bundle beside it, and signs the bundle ad hoc.</summary>
    public static void Make(string published, string app, string identifier, string version, string icon)
    {
        // The processor is read before anything is deleted or moved, so a published folder without
        // the program throws here while an earlier bundle is still whole.
        var (contents, cpu) = (Path.Combine(app, "Contents"), ProcessorOf(Path.Combine(published, Program)));
        if (Directory.Exists(app))
        {
            // The moves below throw if their target exists, so what an earlier run left has to go
            // first.
            Directory.Delete(app, recursive: true);
        }

        var (code, resources) = (Directory.CreateDirectory(Path.Combine(contents, "MacOS")).FullName, Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName);
        // The bundle may lie inside the published folder and exists by now, so it is passed over
        // rather than moved into itself.
        foreach (var entry in Directory.EnumerateFileSystemEntries(published).Where(entry => Path.GetFullPath(entry) != Path.GetFullPath(app)))
        {
            var name = Path.GetFileName(entry);
            // An entry named content becomes Contents/Resources/content; anything else, the
            // program included, goes to Contents/MacOS under its own name.
            var into = Path.Combine(name == "content" ? resources : code, name);
            if (Directory.Exists(entry))
            {
                Directory.Move(entry, into);
            }
            else
            {
                File.Move(entry, into);
            }
        }

        // The name has to agree with CFBundleIconFile below.
        File.Copy(icon, Path.Combine(resources, "Hayloft.icns"));
        // The list is fixed here, before the files are rewritten, and includes the main program.
        var libraries = Directory.EnumerateFiles(code, "*", SearchOption.AllDirectories).Where(MachO.IsMachO).ToList();
        // Finding the version also does the thinning, as Thin rewrites each file when the query
        // runs. The highest of the lowest systems wins, since the bundle needs all its parts to
        // load. Versions are compared as numbers, so 14.0 beats 9.0, which it would not as text.
        // If no file names a system, 11.0 stands.
        var lowest = libraries.Select(path => Thin(path, cpu).LowestSystem).Where(system => system is not null).MaxBy(system => System.Version.Parse(system!)) ?? "11.0";
        var info = PropertyList.Write(new Dictionary<string, object>
        {
            ["CFBundleDevelopmentRegion"] = "en",
            ["CFBundleDisplayName"] = "Hayloft",
            ["CFBundleExecutable"] = Program,
            ["CFBundleIconFile"] = "Hayloft.icns",
            ["CFBundleIdentifier"] = identifier,
            ["CFBundleInfoDictionaryVersion"] = "6.0",
            ["CFBundleName"] = "Hayloft",
            ["CFBundlePackageType"] = "APPL",
            ["CFBundleShortVersionString"] = version,
            ["CFBundleVersion"] = version,
            ["LSApplicationCategoryType"] = "public.app-category.casual-games",
            ["LSMinimumSystemVersion"] = lowest,
            ["NSHighResolutionCapable"] = true,
        });
        // These same bytes are hashed into the program's signature below, so the file must not
        // change after this.
        File.WriteAllBytes(Path.Combine(contents, "Info.plist"), info);
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");

        // The paths in libraries were listed from this same folder, so comparing plain strings is
        // enough to leave the program out.
        var program = Path.Combine(code, Program);
        Dictionary<string, byte[]> nested = [];
        foreach (var library in libraries.Where(path => path != program))
        {
            // Sign changes the bytes in memory, so they are written back after it. For
            // MacOS/libfoo.dylib the identifier is libfoo, and the returned hash is filed under
            // the path that Seal will look up.
            var file = MachO.Read(library, cpu);
            nested[Relative(contents, library)] = CodeSignature.Sign(file, Path.GetFileNameWithoutExtension(library));
            File.WriteAllBytes(library, file.Bytes);
        }

        // Seal reads the files from disk, so the resources and whatever stands beside the program
        // must have their final contents by now.
        var seal = PropertyList.Write(Seal(contents, nested));
        Directory.CreateDirectory(Path.Combine(contents, "_CodeSignature"));
        File.WriteAllBytes(Path.Combine(contents, "_CodeSignature", "CodeResources"), seal);
        var main = MachO.Read(program, cpu);
        CodeSignature.Sign(main, identifier, info, seal);
        File.WriteAllBytes(program, main.Bytes);
    }

    /// <summary>Checks a bundle as a Mac does: every page of every program and library in it, and its seal over every other file.</summary>
    public static List<string> Check(string app)
    {
        var contents = Path.Combine(app, "Contents");
        var (infoPath, sealPath) = (Path.Combine(contents, "Info.plist"), Path.Combine(contents, "_CodeSignature", "CodeResources"));
        if (!File.Exists(infoPath) || !File.Exists(sealPath))
        {
            return ["the bundle has no Info.plist or no seal"];
        }

        var (info, seal) = (File.ReadAllBytes(infoPath), File.ReadAllBytes(sealPath));
        var program = Path.Combine(contents, "MacOS", (string)PropertyList.Read(info)["CFBundleExecutable"]);
        // The program's first processor decides which code is checked in all the files. A file
        // without code for it makes MachO.Read throw instead of adding a fault.
        var cpu = ProcessorOf(program);
        List<string> faults = [];
        Dictionary<string, byte[]> hashes = [];
        foreach (var path in Directory.EnumerateFiles(Path.Combine(contents, "MacOS"), "*", SearchOption.AllDirectories).Where(MachO.IsMachO))
        {
            // Only the code for one processor is checked below, so a file that holds more is
            // reported.
            if (MachO.Processors(path).Count > 1)
            {
                faults.Add($"{Relative(contents, path)}: it holds code for more than one kind of processor");
            }

            var file = MachO.Read(path, cpu);
            // Only the program's signature carries the hashes of Info.plist and the seal; the
            // libraries are checked for their own pages and requirements.
            var (wrong, hash) = path == program ? CodeSignature.Check(file, info, seal) : CodeSignature.Check(file);
            faults.AddRange(wrong.Select(fault => $"{Relative(contents, path)}: {fault}"));
            // The hash comes from the file as it stands now, so a library signed anew after
            // sealing no longer matches its entry in the seal.
            hashes[Relative(contents, path)] = hash;
        }

        var sealedFiles = (Dictionary<string, object>)PropertyList.Read(seal)["files2"];
        var expected = Seal(contents, hashes)["files2"];
        // Each file on disk that the rules cover must have an equal entry in the seal.
        foreach (var (path, entry) in (Dictionary<string, object>)expected)
        {
            if (!sealedFiles.TryGetValue(path, out var given))
            {
                faults.Add($"{path} is not sealed");
            }
            else if (!Same((Dictionary<string, object>)entry, (Dictionary<string, object>)given))
            {
                faults.Add($"{path} is not as it was sealed");
            }
        }

        // The loop above starts from the files on disk, so entries whose file is gone have to be
        // looked for the other way round.
        faults.AddRange(sealedFiles.Keys.Except(((Dictionary<string, object>)expected).Keys).Select(path => $"{path} is sealed but missing"));
        return faults;
    }

    /// <summary>
    /// Builds the seal's property list from the files on disk. The nested hashes are keyed by path
    /// relative to Contents, such as MacOS/libfoo.dylib.
    /// </summary>
    private static Dictionary<string, object> Seal(string contents, Dictionary<string, byte[]> nested)
    {
        Dictionary<string, object> files = [], files2 = [];
        // Ordinal order makes the sequence of entries independent of the file system and the
        // culture.
        foreach (var path in Directory.EnumerateFiles(contents, "*", SearchOption.AllDirectories).Select(path => Relative(contents, path)).Order(StringComparer.Ordinal))
        {
            // The seal lies in _CodeSignature itself, so it cannot hold its own hash.
            if (path.StartsWith("_CodeSignature/", StringComparison.Ordinal) || path == $"MacOS/{Program}")
            {
                continue;
            }

            var bytes = File.ReadAllBytes(Path.Combine(contents, path));
            // The pattern ^.* matches any path, so there is a rule for each.
            // Resources/en.lproj/a.strings matches the weights 1, 20 and 1000, and the last makes
            // it optional.
            var rule = Rules.Where(rule => Regex.IsMatch(path, rule.Pattern)).MaxBy(rule => rule.Weight);
            if (!rule.Omit)
            {
                // Signed code is named by its code directory's hash. A file under MacOS that is
                // not Mach-O matches the nested rule too but has no such hash, so its contents are
                // hashed instead.
                files2[path] = rule.Nested && nested.TryGetValue(path, out var hash)
                    ? new Dictionary<string, object> { ["cdhash"] = hash, ["requirement"] = $"cdhash H\"{Convert.ToHexStringLower(hash)}\"" }
                    : Hashes(bytes, rule.Optional);
            }

            // The old rules do not reach every path: for MacOS/libfoo.dylib none matches, and the
            // default tuple that comes back has a null pattern.
            var old = OldRules.Where(rule => Regex.IsMatch(path, rule.Pattern)).OrderByDescending(rule => rule.Weight).FirstOrDefault();
            if (old.Pattern is not null && !old.Omit)
            {
                // In the old form an entry is the bare SHA-1 hash, and becomes a dictionary only
                // when it has to say that it is optional.
                files[path] = old.Optional ? new Dictionary<string, object> { ["hash"] = SHA1.HashData(bytes), ["optional"] = true } : SHA1.HashData(bytes);
            }
        }

        return new()
        {
            ["files"] = files,
            ["files2"] = files2,
            ["rules"] = OldRules.ToDictionary(rule => rule.Pattern, rule => Rule(rule.Omit, rule.Optional, rule.Weight, nested: false, plain: rule.Weight == 1)),
            ["rules2"] = Rules.ToDictionary(rule => rule.Pattern, rule => Rule(rule.Omit, rule.Optional, rule.Weight, rule.Nested, plain: rule.Weight == 1)),
        };
    }

    private static Dictionary<string, object> Hashes(byte[] bytes, bool optional)
    {
        var hashes = new Dictionary<string, object> { ["hash"] = SHA1.HashData(bytes), ["hash2"] = SHA256.HashData(bytes) };
        if (optional)
        {
            // The key is left out when false, because Same also compares the number of entries.
            hashes["optional"] = true;
        }

        return hashes;
    }

    // A rule of weight 1 and nothing else is written as true alone.
    private static object Rule(bool omit, bool optional, double weight, bool nested, bool plain)
    {
        // Callers set plain from the weight alone, so a rule of weight 1 must carry no other flag,
        // or the flag would not be written.
        if (plain)
        {
            return true;
        }

        var rule = new Dictionary<string, object> { ["weight"] = weight };
        if (omit)
        {
            rule["omit"] = true;
        }

        if (optional)
        {
            rule["optional"] = true;
        }

        if (nested)
        {
            rule["nested"] = true;
        }

        return rule;
    }

    /// <summary>
    /// Equals compares arrays by reference, so hashes are compared byte by byte and other values by
    /// Equals. Equal counts, with each expected key found, leave no room for an extra entry in the
    /// given one.
    /// </summary>
    private static bool Same(Dictionary<string, object> expected, Dictionary<string, object> given) =>
        expected.Count == given.Count && expected.All(entry => given.TryGetValue(entry.Key, out var value) && entry.Value switch
        {
            byte[] bytes => value is byte[] other && bytes.AsSpan().SequenceEqual(other),
            _ => Equals(entry.Value, value),
        });

    // A universal file is cut down to the code for the build's processor: a build for one kind of Mac holds that kind's alone.
    private static MachO Thin(string path, int cpu)
    {
        // Read has already taken out the slice for this processor, so writing its bytes back drops
        // the others. A file for one processor is written back as it was.
        var file = MachO.Read(path, cpu);
        File.WriteAllBytes(path, file.Bytes);
        return file;
    }

    /// <summary>
    /// For a universal program, the first processor it lists decides for the whole bundle.
    /// </summary>
    private static int ProcessorOf(string program) => MachO.Processors(program)[0];

    /// <summary>
    /// The rules' patterns and the seal's keys use forward slashes, so MacOS\a.dll on Windows has
    /// to become MacOS/a.dll.
    /// </summary>
    private static string Relative(string contents, string path) => Path.GetRelativePath(contents, path).Replace('\\', '/');
}
