using Hayloft.ArtCompiler;
using Hayloft.Engine;

if (args is not [var from, var to])
{
    Console.Error.WriteLine("Usage: Hayloft.ArtCompiler ART-FOLDER OUTPUT-FOLDER");
    return 2;
}

var drawings = Directory.GetFiles(from, "*.svg", SearchOption.AllDirectories);
var failures = new List<string>();
Parallel.ForEach(drawings, path =>
{
    var output = Path.Combine(to, Path.ChangeExtension(Path.GetRelativePath(from, path), ArtFile.Ending));
    try
    {
        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        SvgDrawing.Compile(path, output);
    }
    catch (Exception error) when (error is IOException or InvalidDataException or System.Xml.XmlException or FormatException)
    {
        lock (failures)
        {
            failures.Add($"{path}: {error.Message}");
        }
    }
});

failures.Sort(StringComparer.Ordinal);
failures.ForEach(Console.Error.WriteLine);
return failures.Count == 0 ? 0 : 1;
