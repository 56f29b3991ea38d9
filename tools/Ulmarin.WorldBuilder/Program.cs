/*
 * Builds all files in memory before it touches the assets folder, then deletes the generated files
 * that are no longer built and writes the rest. A mistake in a table thus ends the run with its
 * message and exit code 1 while the old files are still whole.
 */
using Ulmarin.WorldBuilder;

// Rewrites the generated files under assets/ from the tables in Source/.

var repository = new DirectoryInfo(AppContext.BaseDirectory);
// Climbs from the program's own folder until one holds the solution file. Parent is null above the
// root, which ends the search.
while (repository is not null && !File.Exists(Path.Combine(repository.FullName, "Ulmarin.slnx")))
    repository = repository.Parent;
if (repository is null)
    return Fail("The world builder runs only inside the repository.");

IReadOnlyDictionary<string, byte[]> files;
try
{
    files = ShippedWorld.Build();
}
catch (InvalidDataException mistake)
{
    return Fail(mistake.Message);
}

var assets = Path.Combine(repository.FullName, "assets");
// FilesIn joins folder and file name with a forward slash, as the keys do, so the two can be
// compared as text.
foreach (var stale in ShippedWorld.FilesIn(assets).Except(files.Keys))
    File.Delete(Path.Combine(assets, stale));

foreach (var (name, bytes) in files)
{
    var file = new FileInfo(Path.Combine(assets, name));
    file.Directory?.Create();
    File.WriteAllBytes(file.FullName, bytes);
}

Console.WriteLine($"Wrote {files.Count} files to {assets}.");
return 0;

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
