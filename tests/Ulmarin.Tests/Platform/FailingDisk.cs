namespace Ulmarin.Tests;

/// <summary>
/// Fails one operation, leaving half a file if that was a write; a machine that dies fails all after it too.
/// </summary>
internal sealed class FailingDisk : HastyDisk
{
    private int untilFailure = int.MaxValue;
    private bool staysDown;

    public bool HasFailed { get; private set; }

    /// <summary>The name of a file that cannot be written, whatever else can.</summary>
    public string? Refuses { get; set; }

    public void FailAt(int operation, bool machineDies) =>
        (untilFailure, staysDown, HasFailed) = (operation, machineDies, false);

    public void Mend() => untilFailure = int.MaxValue;

    public override void Write(string path, Action<Stream> content)
    {
        if (Path.GetFileNameWithoutExtension(path) == Refuses) throw new UnauthorizedAccessException();
        if (untilFailure == 0) base.Write(path, file => file.Write("{\"半"u8));
        Count();
        base.Write(path, content);
    }

    public override void Move(string from, string to)
    {
        Count();
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        Count();
        base.Delete(path);
    }

    public override void FlushNames(string folder) => Count();

    private void Count()
    {
        if (untilFailure-- > 0 || (HasFailed && !staysDown)) return;
        HasFailed = true;
        throw new IOException("No space left on device");
    }
}
