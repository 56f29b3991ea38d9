using System.Text;

namespace Ulmarin.Platform;

/// <summary>The game cannot start; the message is one plain line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>The folder at the game's path is no longer the one that it holds: it was moved or replaced while the game ran.</summary>
public sealed class FolderMovedException(string path)
    : IOException($"The data directory '{path}' has been moved or replaced since the game started.");

/// <summary>The game's private folder, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "ulmarin.lock";

    // A set of files is replaced in three steps: each is written under its name plus Staged; the marker is
    // created, which decides the matter; the staged files are moved into place and the marker is removed.
    private const string Staged = ".new", Marker = "ulmarin.switching";

    private readonly FileStream hold;
    private readonly byte[]? mark;
    private readonly Disk disk;

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path, Disk? disk = null)
    {
        this.disk = disk ?? new Disk();
        Path = path;
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf($"{Guid.NewGuid()}.probe"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (IsFileError(e) || e is ArgumentException)
        {
            throw new StartupException($"The data directory '{path}' cannot be written: {e.Message}");
        }
        try
        {
            // A second copy asks to write the lock, and is refused. On Linux and macOS only a lock opened without
            // sharing keeps it out, and the check below reads past that; on Windows the check must be let in.
            var share = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;
            // Unbuffered, so that a mark that could not be written is not tried again at the close.
            hold = new FileStream(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, share, bufferSize: 0);
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new StartupException(e is IOException
                ? $"Another copy of the game is already running on '{Path}'."
                : $"The data directory '{Path}' cannot be written: {e.Message}");
        }
        // This run's own mark in the lock, which a lock that another run made at this path will not bear.
        var token = Encoding.ASCII.GetBytes(Guid.NewGuid().ToString());
        try
        {
            hold.Write(token);
            hold.SetLength(token.Length);
            if (ReadLock(token.Length + 1).SequenceEqual(token)) mark = token;
            else CannotTellMoved = $"'{PathOf(LockFile)}' does not read back what was written to it.";
        }
        catch (Exception e) when (IsFileError(e) || e is NotSupportedException)
        {
            CannotTellMoved = e.Message;
        }
    }

    public string Path { get; }

    /// <summary>Why this run could not mark its lock, so that a move of the folder goes unnoticed; null if it could.</summary>
    public string? CannotTellMoved { get; }

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>Replaces one file: whatever happens, it is afterwards wholly old or wholly new.</summary>
    public void Replace(string name, Action<Stream> content)
    {
        EnsureStillHere();
        var draft = PathOf(name + ".draft");
        disk.Write(draft, content);
        disk.Move(draft, PathOf(name));
    }

    /// <summary>Moves a damaged file out of the way, under a name that nothing has yet, and returns that name.</summary>
    public string SetAside(string name)
    {
        EnsureStillHere();
        var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(other => !Exists(other));
        disk.Move(PathOf(name), PathOf(free));
        return free;
    }

    /// <summary>Replaces several files, all or none. If it throws, the old ones stand.</summary>
    public void ReplaceAll(IReadOnlyList<(string Name, Action<Stream> Content)> files)
    {
        EnsureStillHere();
        var names = files.Select(file => file.Name).ToList();
        Recover(names);
        try
        {
            foreach (var (name, content) in files) disk.Write(PathOf(name + Staged), content);
            disk.FlushNames(Path);
            disk.Write(PathOf(Marker), _ => { });
        }
        catch (Exception e) when (IsFileError(e))
        {
            // A marker that exists has decided for the new files, even if writing it reported an error.
            if (!Exists(Marker))
            {
                TryRecover(names);
                throw;
            }
        }
        TryRecover(names);
    }

    /// <summary>Finishes a replacement of these files that was decided, or clears away one that was not.</summary>
    public void Recover(IEnumerable<string> names)
    {
        var decided = Exists(Marker);
        if (decided) disk.FlushNames(Path);
        foreach (var name in names.Where(name => Exists(name + Staged)))
        {
            if (decided) disk.Move(PathOf(name + Staged), PathOf(name));
            else disk.Delete(PathOf(name + Staged));
        }
        if (!decided) return;
        disk.FlushNames(Path);
        disk.Delete(PathOf(Marker));
        disk.FlushNames(Path);
    }

    public void Dispose() => hold.Dispose();

    /// <summary>
    /// The lock travels with the folder. If the folder was moved away while the game ran, its old path may hold
    /// another world or none, and nothing is written there.
    /// </summary>
    /// <exception cref="FolderMovedException">The lock at the path is not the one held, or there is none.</exception>
    private void EnsureStillHere()
    {
        // Without a mark there is nothing to tell by, and the log has said so.
        if (mark is null) return;
        try
        {
            if (ReadLock(mark.Length + 1).SequenceEqual(mark)) return;
        }
        catch (Exception e) when (IsFileError(e))
        {
            // A lock that cannot be read is not one that this run can call its own.
        }
        throw new FolderMovedException(Path);
    }

    /// <summary>Reads at most so many bytes of the lock at the path, past the lock that this run holds.</summary>
    private byte[] ReadLock(int most)
    {
        var path = PathOf(LockFile);
        // A FileStream opened by path on Linux or macOS would ask for a shared lock, which the held one refuses even to
        // this process.
        using var file = OperatingSystem.IsWindows()
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0)
            : new FileStream(Libc.OpenToRead(path), FileAccess.Read, bufferSize: 0);
        var buffer = new byte[most];
        return buffer[..file.ReadAtLeast(buffer, most, throwOnEndOfStream: false)];
    }

    private void TryRecover(IEnumerable<string> names)
    {
        try
        {
            Recover(names);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Warning($"The files in {Path} will be put in order at the next save or start: {e.Message}");
        }
    }
}
