using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ulmarin.Platform;

/// <summary>
/// Numbers by key that outlast the process. A change reaches the disk within a moment, or at <see cref="TryFlush"/>.
/// </summary>
public sealed class Preferences
{
    // A slider changes its value in every frame of a drag.
    private const double WriteDelay = 0.5;

    private readonly DataFolder folder;
    private readonly string file;
    private readonly Dictionary<string, double> values = [];
    private bool changed;

    public Preferences(DataFolder folder, string file)
    {
        (this.folder, this.file) = (folder, file);
        if (!folder.Exists(file)) return;
        try
        {
            using var json = JsonDocument.Parse(folder.Read(file));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var value = entry.Value.GetDouble();
                if (value is < int.MinValue or > int.MaxValue) throw new FormatException($"'{entry.Name}' is out of range.");
                values[entry.Name] = value;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException || DataFolder.IsFileError(e))
        {
            values.Clear();
            SetAsideAs = folder.SetAside(file);
            Log.Warning($"{file} is damaged and was set aside as {SetAsideAs}: {e.Message}");
        }
    }

    /// <summary>The name that the file was given when this start found it damaged; null if it did not.</summary>
    public string? SetAsideAs { get; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => (int)values.GetValueOrDefault(key, absent);

    public float GetFloat(string key, float absent = 0) => (float)values.GetValueOrDefault(key, absent);

    public void Set(string key, int value) => Store(key, value);

    // By way of decimal, so that 0.1 is written as 0.1.
    public void Set(string key, float value) => Store(key, (double)(decimal)value);

    /// <summary>False if the disk refuses: the old file stands, and the values wait in memory for the next try.</summary>
    public bool TryFlush()
    {
        if (!changed) return true;
        try
        {
            folder.Replace(file, Write);
            changed = false;
            return true;
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        {
            Log.Warning($"{file} cannot be written: {e.Message}");
            return false;
        }
    }

    private void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream,
            new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in values) json.WriteNumber(key, value);
        json.WriteEndObject();
    }

    private void Store(string key, double value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
        App.Current.Clock.Restart(FlushSoon);
    }

    private async Task FlushSoon()
    {
        await Wait.Seconds(WriteDelay);
        TryFlush();
    }
}
