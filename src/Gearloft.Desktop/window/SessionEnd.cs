using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gearloft.Desktop.Window;

/// <summary>
/// A session of Windows that ends (a shut-down, a restart, a sign-out) tells each window so, and ends the process once the
/// window has answered, without the close that saves. SDL passes that message on to no one, so the window's own procedure
/// is wrapped to hear it, and the game closes within the answer.
/// </summary>
internal static unsafe partial class SessionEnd
{
    private const int WindowProcedure = -4;
    private const uint EndSessionMessage = 0x0016;

    private static nint wrapped;
    private static Action? ending;

    public static void Watch(SDL_Window* window, Action onEnding)
    {
        if (!OperatingSystem.IsWindows()
            || SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0) is not (var handle and not 0))
        {
            return;
        }

        ending = onEnding;
        wrapped = SetWindowLongPtrW(handle, WindowProcedure, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint>)&Procedure);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Procedure(nint window, uint message, nuint ends, nint detail)
    {
        // Sent only while the thread looks for messages, between frames, so that the close meets no half-done frame.
        if (message == EndSessionMessage && ends != 0)
        {
            Log.Guard(ending);
        }

        return CallWindowProcW(wrapped, window, message, ends, detail);
    }

    [LibraryImport("user32")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
