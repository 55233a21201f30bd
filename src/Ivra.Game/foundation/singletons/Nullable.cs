using System.Diagnostics.CodeAnalysis;

namespace Ivra.Foundation;

/// <summary>The base of plain records, which lets <c>if (record)</c> ask whether one exists.</summary>
public class Nullable
{
    public static implicit operator bool([NotNullWhen(true)] Nullable? record) => record is not null;
}
