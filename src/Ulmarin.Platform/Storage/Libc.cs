using System.Runtime.InteropServices;

namespace Ulmarin.Platform;

/// <summary>The few calls of the C library that the files need and .NET does not offer. Not on Windows.</summary>
internal static class Libc
{
    public const int ReadOnly = 0;

    /// <returns>A handle, or -1 with the error left for <see cref="Failure"/>.</returns>
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    public static extern nint Read(int handle, ref byte buffer, nint count);

    [DllImport("libc", EntryPoint = "fsync")]
    public static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int handle);

    /// <summary>The error of the last call that failed, as an exception that says what it was doing.</summary>
    public static IOException Failure(string doing, string path) =>
        new($"Cannot {doing} '{path}': {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
}
