using System.Runtime.InteropServices;

namespace Lumeno.Desktop;

/// <summary>Keeps the process from holding on to memory that it no longer uses.</summary>
internal static unsafe class ProcessMemory
{
    private const int MapFromOption = -3, MapFromBytes = 1 << 20;

    /// <summary>
    /// Without a graphics card, textures come from the C library's allocator. Once the one of Linux has seen a large
    /// block freed, it puts such blocks in the midst of its heap, where they leave holes, unless it is given a limit.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (CLibraryFunction("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(MapFromOption, MapFromBytes);
    }

    /// <inheritdoc cref="IDevice.CleanUpMemory"/>
    public static void CleanUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (CLibraryFunction("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nint, int>)trim)(0);
    }

    private static nint CLibraryFunction(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address
            : 0;
}
