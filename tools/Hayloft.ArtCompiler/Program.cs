using Hayloft.ArtCompiler;

if (args is not [var from, var to])
{
    Console.Error.WriteLine("Usage: Hayloft.ArtCompiler ART-FOLDER OUTPUT-FOLDER");
    return 2;
}

return ArtFolder.Compile(from, to, Console.Error);
