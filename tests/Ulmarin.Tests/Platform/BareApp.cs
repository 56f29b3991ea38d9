using SkiaSharp;

namespace Ulmarin.Tests;

/// <summary>The platform with nothing on its stage.</summary>
internal sealed class BareApp : IDisposable
{
    public BareApp(Action<string>? prepareFolder = null)
    {
        prepareFolder?.Invoke(Path);
        Folder = new DataFolder(Path);
        App = new App(new AppOptions(Folder, (level, line) => Logged.Add((level, line))), Interface.Font);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("ulmarin-").FullName;
    public DataFolder Folder { get; }
    public App App { get; }
    public List<(LogLevel Level, string Line)> Logged { get; } = [];

    /// <param name="time">When the press and the release came, by the events' own clock.</param>
    public void Tap(float x, float y, double? time = null)
    {
        App.Input.PointerDown(new SKPoint(x, y), time);
        App.Input.PointerUp(new SKPoint(x, y), time);
    }

    public void Dispose()
    {
        App.Dispose();
        Folder.Dispose();
        Directory.Delete(Path, recursive: true);
    }
}
