/*
 * Chooses a job by the number and form of the arguments, and returns its exit code, or 2 where no
 * case fits.
 */
using Hayloft.ArtCompiler;

switch (args)
{
    case [var from, var to]:
        return ArtFolder.Compile(from, to, Console.Error);
    // This case has to come before the next, which would match an .icns path too.
    case ["--icon", var drawing, var icon] when icon.EndsWith(".icns", StringComparison.Ordinal):
        return ArtFolder.Report(drawing, Console.Error, () => IconFile.WriteMac(drawing, icon)) ? 0 : 1;
    case ["--icon", var drawing, var icon]:
        return ArtFolder.Report(drawing, Console.Error, () => IconFile.Write(drawing, icon)) ? 0 : 1;
    default:
        Console.Error.WriteLine("Usage: Hayloft.ArtCompiler ART-FOLDER OUTPUT-FOLDER, or Hayloft.ArtCompiler --icon SVG ICO|ICNS");
        return 2;
}
