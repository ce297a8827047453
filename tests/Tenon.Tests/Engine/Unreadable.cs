using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tenon.Tests;

/// <summary>
/// Makes files unreadable to the thread that runs a test, as another user's files are, while it lasts. The thread gives
/// up the power to read past a file's mode too, which a test run as root has, so the files' modes hold for it all the same.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class Unreadable : IDisposable
{
    private const uint CapabilitiesVersion3 = 0x20080522;
    private const uint ReadPastModes = (1u << 1) | (1u << 2);

    private readonly string[] paths;
    private readonly CapabilitySet[] held = new CapabilitySet[2];

    public Unreadable(params string[] paths)
    {
        this.paths = paths;
        var header = new CapabilityHeader { Version = CapabilitiesVersion3 };
        Check(CapGet(ref header, held));
        CapabilitySet[] lowered = [held[0] with { Effective = held[0].Effective & ~ReadPastModes }, held[1]];
        Check(CapSet(ref header, lowered));
        Array.ForEach(paths, path => File.SetUnixFileMode(path, UnixFileMode.None));
    }

    public void Dispose()
    {
        Array.ForEach(paths, path => File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite));
        var header = new CapabilityHeader { Version = CapabilitiesVersion3 };
        Check(CapSet(ref header, held));
    }

    private static void Check(int result)
    {
        if (result != 0)
        {
            throw new IOException($"The thread's capabilities could not be changed: error {Marshal.GetLastPInvokeError()}");
        }
    }

    [DllImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static extern int CapGet(ref CapabilityHeader header, [Out] CapabilitySet[] sets);

    [DllImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static extern int CapSet(ref CapabilityHeader header, [In] CapabilitySet[] sets);

    /// <summary>Pid 0 names the calling thread.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct CapabilityHeader
    {
        public uint Version;
        public int Pid;
    }

    [StructLayout(LayoutKind.Sequential)]
    private record struct CapabilitySet(uint Effective, uint Permitted, uint Inheritable);
}
