using System.Runtime.InteropServices;

namespace Graveshift.Desktop;

/// <summary>The C library's heap, in which pictures' pixels live.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>Left alone, Linux's allocator holds on to the room of pictures long dropped, and does so for each thread.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;

        SetOption(MapThreshold, 96 << 10);
        SetOption(TrimThreshold, 8 << 20);
        SetOption(MostArenas, 2);
    }

    /// <summary>Hands the gaps between what is in use back to the system.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            TrimTo(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimTo(nuint spare);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
