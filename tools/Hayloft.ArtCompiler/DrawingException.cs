using System.Xml;

namespace Hayloft.ArtCompiler;

/// <summary>A drawing that cannot be compiled, with the element or attribute at fault.</summary>
internal sealed class DrawingException(string message, IXmlLineInfo? where) : Exception(message)
{
    public IXmlLineInfo? Where { get; } = where;
}
