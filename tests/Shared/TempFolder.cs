namespace Ivra.Testing;

/// <summary>An empty folder that is gone after the test.</summary>
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ivra-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
