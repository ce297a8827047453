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

    /// <summary>Answers whether what the game writes to its error stream has a reader: a terminal, a file or a pipe.</summary>
    public static bool Borrow()
    {
        if (!OperatingSystem.IsWindows())
        {
            return true;
        }

        if (!AttachConsole(AttachParentProcess))
        {
            return HasReader(isAttached: false, GetStdHandle(StandardError));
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

        return HasReader(isAttached: true, GetStdHandle(StandardError));
    }

    /// <summary>
    /// Started by a double-click, a windowed program has neither a console nor a handle for its errors, and what it writes is lost.
    /// A program that starts it may still give it a file or a pipe.
    /// </summary>
    internal static bool HasReader(bool isAttached, nint errorHandle) => isAttached || errorHandle is not (0 or -1);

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
