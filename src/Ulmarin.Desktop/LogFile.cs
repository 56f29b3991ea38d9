using System.Text;

namespace Ulmarin.Desktop;

/// <summary>The debug log of this run, beside the saves. Errors also go to the terminal.</summary>
internal sealed class LogFile(DataFolder folder) : IDisposable
{
    private readonly FileStream file =
        new(folder.PathOf("debug.log"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Error) Console.Error.WriteLine(line);
        try
        {
            file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level}: {line}\n"));
        }
        catch (IOException)
        {
            // A full disk is no reason to stop playing.
        }
    }

    public void Dispose() => file.Dispose();
}
