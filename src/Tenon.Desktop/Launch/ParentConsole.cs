using System.IO;
using System.Runtime.InteropServices;
using System.Text;

namespace Tenon.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which has no console of its own. Started from a terminal, it writes to the
/// terminal's, so that its help, its version and its launch errors can be read there.
/// </summary>
internal static partial class ParentConsole
{
    private const int AttachParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const string ConsoleOutput = "CONOUT$";

    public static void Borrow()
    {
        if (!OperatingSystem.IsWindows() || !AttachConsole(AttachParentProcess))
        {
            return;
        }

        // Output that the terminal sends to a file or a pipe already has somewhere to go, and keeps it. Both streams that
        // have none share one writer on the console.
        var console = new Lazy<StreamWriter>(Writer);
        if (GetStdHandle(StandardOutput) is 0 or -1)
        {
            Console.SetOut(console.Value);
        }

        if (GetStdHandle(StandardError) is 0 or -1)
        {
            Console.SetError(console.Value);
        }
    }

    /// <summary>In the terminal's own code page, but with no byte-order mark ahead of the first line.</summary>
    private static StreamWriter Writer()
    {
        var encoding = Console.OutputEncoding is UTF8Encoding ? new UTF8Encoding(false) : Console.OutputEncoding;
        return new StreamWriter(new FileStream(ConsoleOutput, FileMode.Open, FileAccess.Write), encoding) { AutoFlush = true };
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
