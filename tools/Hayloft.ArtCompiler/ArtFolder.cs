using System.Xml;
using Hayloft.Engine;

namespace Hayloft.ArtCompiler;

/// <summary>Compiles every drawing of a folder, telling each failure as MSBuild tells an error, so that a build names the drawing.</summary>
internal static class ArtFolder
{
    /// <summary>Gives the exit code: 0 when every drawing was compiled.</summary>
    public static int Compile(string from, string to, TextWriter errors)
    {
        var drawings = Directory.GetFiles(from, "*.svg", SearchOption.AllDirectories);
        var failures = new List<string>();
        Parallel.ForEach(drawings, path =>
        {
            var output = Path.Combine(to, Path.ChangeExtension(Path.GetRelativePath(from, path), ArtFile.Ending));
            var failure = new StringWriter();
            if (!Report(path, failure, () => Compile(path, output)))
            {
                lock (failures)
                {
                    failures.Add(failure.ToString());
                }
            }
        });

        failures.Sort(StringComparer.Ordinal);
        failures.ForEach(errors.Write);
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs one drawing's work; a failure is written as "file(line,column): error : message".</summary>
    public static bool Report(string path, TextWriter errors, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or XmlException or DrawingException)
        {
            var (line, column) = error switch
            {
                XmlException { LineNumber: > 0 } xml => (xml.LineNumber, xml.LinePosition),
                DrawingException { Where: { } where } when where.HasLineInfo() => (where.LineNumber, where.LinePosition),
                _ => (0, 0),
            };
            var place = line > 0 ? $"{path}({line},{column})" : path;
            errors.WriteLine($"{place}: error : {error.Message}");
            return false;
        }
    }

    private static void Compile(string path, string output)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        SvgDrawing.Compile(path, output);
    }
}
