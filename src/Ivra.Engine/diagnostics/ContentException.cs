namespace Ivra.Engine;

/// <summary>A file under content/ that cannot be read as what it should be. The message begins with the file.</summary>
public sealed class ContentException(string file, string fault, int line = 0, Exception? cause = null)
    : Exception(line > 0 ? $"{file}({line}): {fault}" : $"{file}: {fault}", cause);
