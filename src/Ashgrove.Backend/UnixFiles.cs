using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ashgrove.Backend;

/// <summary>What the base library does not tell of a file: its owner and where its links lead in the end.</summary>
[UnsupportedOSPlatform("windows")]
internal static class UnixFiles
{
    private const int AtCurrentFolder = -100;
    private const int AtNoFollow = 0x100;
    private const uint WantOwner = 0x8;

    /// <summary>The user whose rights this process has.</summary>
    public static uint EffectiveUser => geteuid();

    /// <summary>The owner of a file, folder or link itself (a link is not followed).</summary>
    [SupportedOSPlatform("linux")]
    public static uint OwnerOf(string path)
    {
        if (statx(AtCurrentFolder, path, AtNoFollow, WantOwner, out var status) != 0)
            throw new IOException($"{Marshal.GetLastPInvokeErrorMessage()}: {path}");
        return status.Uid;
    }

    /// <summary>The path with every link followed and every "." and ".." taken out, or null when it leads nowhere.</summary>
    public static string? RealPath(string path)
    {
        var resolved = realpath(path, IntPtr.Zero);
        if (resolved == IntPtr.Zero)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(resolved);
        }
        finally
        {
            free(resolved);
        }
    }

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);

    [DllImport("libc", SetLastError = true)]
    private static extern IntPtr realpath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr resolved);

    [DllImport("libc")]
    private static extern void free(IntPtr memory);

    /// <summary>The head of the kernel's <c>statx</c> record, which has one layout on every architecture.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public uint Mask;
        public uint BlockSize;
        public ulong Attributes;
        public uint Links;
        public uint Uid;
        public uint Gid;
        public ushort Mode;
    }
}
