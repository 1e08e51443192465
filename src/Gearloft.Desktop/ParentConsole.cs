using System.Runtime.InteropServices;

namespace Gearloft.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which the system starts without a console. Started from a command prompt,
/// it borrows that prompt's console, so that --help, --version and the reasons it cannot start are seen there.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;

    public static void Borrow()
    {
        if (OperatingSystem.IsWindows() && !Console.IsOutputRedirected)
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
