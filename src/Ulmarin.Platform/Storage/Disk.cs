namespace Ulmarin.Platform;

/// <summary>The operations that change files. A test makes each of them fail in turn.</summary>
public class Disk
{
    /// <summary>Writes a file whole, and returns only when it is on the disk.</summary>
    public virtual void Write(string path, Action<Stream> content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        content(file);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Puts one file in the place of another, in a single step.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Makes the names in a folder outlast a power cut. Windows offers no such call, and journals them itself.</summary>
    public virtual void FlushNames(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var handle = Libc.Open(folder, Libc.ReadOnly);
        if (handle < 0) return;
        _ = Libc.Sync(handle);
        _ = Libc.Close(handle);
    }
}
