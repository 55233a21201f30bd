namespace Ivra.Backend.Tests;

/// <summary>A test that needs what Linux alone offers here: <c>prlimit</c>, <c>setpriv</c> or the bits of a file's mode.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : LinuxOnly.Reason;
}

/// <inheritdoc cref="LinuxFactAttribute"/>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : LinuxOnly.Reason;
}

static class LinuxOnly
{
    public const string Reason = "It needs Linux.";
}
