using System.Runtime.InteropServices;

namespace Glinta.Desktop;

/// <summary>
/// Rasters and textures are large and come and go on several threads. Left alone, the C library of Linux keeps their freed
/// memory for later, so the process would grow with every new picture.
/// </summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3, MostArenas = -8;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;
        var set = Marshal.GetDelegateForFunctionPointer<SetOption>(address);
        // What the graphics driver takes and frees in every frame must stay below both thresholds.
        set(MappingThreshold, 4 << 20);
        set(TrimThreshold, 24 << 20);
        set(MostArenas, 2);
    }

    delegate int SetOption(int option, int value);
}
