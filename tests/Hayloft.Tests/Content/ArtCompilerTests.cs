/*
 * Compiles a folder with one good and one broken drawing, and checks that a single error line
 * names the broken one while the good one is still built. xUnit makes a new instance for each row
 * of data, so each works in its own temporary folder, which Dispose deletes.
 */
using Hayloft.ArtCompiler;

namespace Hayloft.Tests.Content;

/// <summary>A drawing the build cannot compile is named in MSBuild's form, so that the build's summary points at it.</summary>
public sealed class ArtCompilerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hayloft-art-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [Theory]
    [InlineData("<svg viewBox=\"0 0 9 9\">\n  <rect width=\"9\">\n</svg>", "(3,3): error : The 'rect' start tag on line 2 position 4 does not match")]
    [InlineData("<svg>\n  <rect width=\"9\"/>\n</svg>", "(1,2): error : It has no view box.")]
    [InlineData("<svg viewBox=\"0 0 9 9\">\n  <g id=\"arm\"\n     data-pivot=\"4\"><rect/></g>\n</svg>", "(3,6): error : Its data-pivot names no point")]
    [InlineData("<svg viewBox=\"0 0 9 9\">\n  <linearGradient><stop offset=\"half\"/></linearGradient>\n</svg>", "(2,25): error : Its offset holds \"half\"")]
    public void A_broken_drawing_is_told_with_its_file_and_line(string svg, string told)
    {
        File.WriteAllText(Path.Combine(_folder, "good.svg"), "<svg viewBox=\"0 0 9 9\"><rect width=\"9\" height=\"9\"/></svg>");
        var broken = Path.Combine(_folder, "broken.svg");
        File.WriteAllText(broken, svg);
        var errors = new StringWriter();

        var exitCode = ArtFolder.Compile(_folder, Path.Combine(_folder, "built"), errors);

        Assert.Equal(1, exitCode);
        // Only the beginning is compared, so the rest of a message may change freely.
        Assert.StartsWith(broken + told, errors.ToString(), StringComparison.Ordinal);
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.True(File.Exists(Path.Combine(_folder, "built", "good.art")));
    }
}
