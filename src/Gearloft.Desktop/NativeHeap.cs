using System.Runtime.InteropServices;

namespace Gearloft.Desktop;

/// <summary>How the C library's allocator, which the renderer and the art's painters use, gives memory back.</summary>
public static partial class NativeHeap
{
    // The allocator's setting for the size from which a block is given pages of its own.
    private const int OwnPagesFrom = -3;
    private const int LeastBlockOnOwnPages = 128 * 1024;

    /// <summary>
    /// Keeps large blocks, such as rasters and textures, on pages of their own, which go back to the system when they
    /// are freed. Left alone, the allocator raises that size to the largest block freed so far; rasters of every size
    /// then share its heaps, which give back little, and the game held some 15 MB more.
    /// </summary>
    /// <returns>False where the C library has no such setting or refused it; it then keeps its own ways.</returns>
    public static bool GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        try
        {
            return mallopt(OwnPagesFrom, LeastBlockOnOwnPages) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
