namespace Ivra.Foundation;

/// <summary>The base of a reader of comma-separated text; it hears each line below the header in <see cref="Parse"/>.</summary>
public class CSVParser
{
    protected string[]? _Header;

    public virtual void Load() { }

    public virtual void Parse(string[] inputData) { }

    /// <summary>Whether the line with this first cell is wanted.</summary>
    public virtual bool VarifyKey(string keyValue) => true;

    /// <summary>Reads a built-in text, named by its path under content/ without ".txt".</summary>
    public void LoadFile(string path) => LoadText(Content.ReadText(path + ".txt"));

    public void LoadText(string? text)
    {
        if (text is null)
        {
            Log.Error("File not found or not readable");
            return;
        }
        using var reader = new StringReader(text);
        for (var lineCount = 0; reader.ReadLine() is { } line; lineCount++)
            ParseData(line.Split(','), lineCount);
    }

    public bool ParseData(string[] inputData, int lineCount)
    {
        if (lineCount == 0)
            _Header = inputData;
        else if (VarifyKey(inputData[0]))
            Parse(inputData);
        else
            return false;
        return true;
    }
}
