namespace Ivra.Testing;

/// <summary>
/// A test that needs what Linux alone offers here: Xvfb, <c>prlimit</c>, <c>setpriv</c> or the bits of a file's mode.
/// </summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = LinuxOnly.SkipElsewhere;
}

/// <inheritdoc cref="LinuxFactAttribute"/>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxOnly.SkipElsewhere;
}

static class LinuxOnly
{
    public static string? SkipElsewhere => OperatingSystem.IsLinux() ? null : "It needs Linux.";
}
