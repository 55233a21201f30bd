using System.Runtime.InteropServices;

namespace Ivra.Desktop;

/// <summary>The C library's heap, which holds every texture when the drawing is done in software.</summary>
static class NativeHeap
{
    const int MappingThreshold = -3;
    const int LargeBytes = 1 << 20;

    delegate int SetOption(int option, int value);

    /// <summary>On Linux a released texture would stay as a hole in the heap, some 70 MB of them after a few scenes.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            Marshal.GetDelegateForFunctionPointer<SetOption>(setOption)(MappingThreshold, LargeBytes);
    }
}
