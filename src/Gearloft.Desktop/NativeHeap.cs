using System.Runtime.InteropServices;

namespace Gearloft.Desktop;

/// <summary>How the C library's allocator, which the renderer and the art's painters use, gives memory back.</summary>
public static partial class NativeHeap
{
    // The allocator's settings for the size from which a block is given pages of its own, for the free memory a heap
    // keeps at its end rather than give back, and for its number of heaps.
    private const int OwnPagesFrom = -3;
    private const int KeptAtEnd = -1;
    private const int MostHeaps = -8;
    private const int LeastBlockOnOwnPages = 128 * 1024;
    private const int MostKeptAtEnd = 16 << 20;
    private const int Heaps = 2;

    /// <summary>
    /// Keeps large blocks, such as rasters and textures, on pages of their own, which go back to the system when they
    /// are freed; left alone, the allocator raises that size to the largest block freed so far, and rasters of every size
    /// then share heaps that give back little. And it keeps to two heaps: otherwise each thread that paints art gets one
    /// of its own, which keeps the leftovers of its work. The heaps are set before the renderer starts its threads. Each
    /// heap keeps up to 16 MB free at its end: the driver takes some 4 MB for each frame's drawing and frees it again, and
    /// a heap that kept less would give back and take again the same pages every frame. Over an hour of play and five
    /// company sales the game then grew by some 20 MB, where it had grown by some 40.
    /// </summary>
    /// <returns>False where the C library has no such settings or refused them; it then keeps its own ways.</returns>
    public static bool KeepLean()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        try
        {
            return mallopt(OwnPagesFrom, LeastBlockOnOwnPages) == 1 && mallopt(KeptAtEnd, MostKeptAtEnd) == 1
                && mallopt(MostHeaps, Heaps) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Gives back to the system the free pages within the heaps, not only at their ends. Memory freed amid a heap stays
    /// with the process until blocks of its size take it again, and rasters and scenes come and go in all sizes: over an
    /// hour of play with five company sales the heaps' free memory grew from 7 to some 50 MB while the memory in use held
    /// level, and each sale added to it.
    /// </summary>
    /// <returns>False where the C library has no such call.</returns>
    public static bool GiveBack()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        try
        {
            // Its answer says only whether any page went back.
            _ = malloc_trim(0);
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
