using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ulmarin.Platform;

/// <summary>The few calls of the C library that the files need and .NET does not offer. Not on Windows.</summary>
internal static class Libc
{
    public const int ReadOnly = 0;

    /// <returns>A handle, or -1 with the error left for the caller.</returns>
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    public static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int handle);

    /// <summary>Opens a file to read, without the lock that .NET would take on it.</summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static SafeFileHandle OpenToRead(string path)
    {
        var handle = Open(path, ReadOnly);
        return handle >= 0
            ? new SafeFileHandle(handle, ownsHandle: true)
            : throw new IOException($"Cannot open '{path}': {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }
}
