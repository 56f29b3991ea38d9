/*
 * Reads the command line and plays the game, or says why it cannot. The root command's action
 * calls Play, whose result comes back through Invoke as the exit code: 0 after a finished game, 1
 * when startup or a file fails, 2 for a command line that does not parse.
 */
using System.CommandLine;
using System.Runtime;
using Ulmarin;
using Ulmarin.Desktop;

Lettering.WarmUp();

// DoNotVerify returns the path even when the directory does not exist yet.
var applicationData =
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var dataDirectory = new Option<string>("--data-dir")
{
    Description = "Where the world, the preferences and the debug log are kept",
    HelpName = "PATH",
    DefaultValueFactory = _ => Path.Combine(applicationData, "Ulmarin"),
};
var developer = new Option<bool>("--dev") { Description = "Add the developers' keys and the advertising service's own buttons" };
var command = new RootCommand("Ulmarin, a cultivation role-playing game") { dataDirectory, developer };
command.SetAction(options => Play(options.GetRequiredValue(dataDirectory), options.GetValue(developer)));

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..]) return Fail($"{error.Message} Try --help.", exitCode: 2);

// Help is collected here rather than printed, so that Terminal.Say can also show it where there is
// no console.
var help = new StringWriter();
var outcome = parsed.Invoke(new InvocationConfiguration { Output = help });
if (help.ToString() != "") Terminal.Say(help.ToString().TrimEnd());
return outcome;

static int Play(string dataDirectory, bool developer)
{
    try
    {
        // Disposal runs in reverse order: the app flushes its preferences while the log and the
        // folder are still open.
        using var folder = new DataFolder(dataDirectory);
        using var log = new LogFile(folder);
        using var app = new App(new AppOptions(folder, log.Write), Interface.Font);
        app.Clock.Start(() => CompileAhead(folder));
        using var window = new GameWindow();
        Interface.Launch(developer);
        window.Run(app);
        return 0;
    }
    catch (Exception e) when (e is StartupException || DataFolder.IsFileError(e))
    {
        return Fail(e.Message, exitCode: 1);
    }
}

// Has another core compile what the last start needed, and notes what this one needs.
static async Task CompileAhead(DataFolder folder)
{
    ProfileOptimization.SetProfileRoot(folder.Path);
    ProfileOptimization.StartProfile("startup.profile");
    await Wait.Seconds(0.5);
    // A null name ends the recording, so what is compiled later stays out of the profile.
    ProfileOptimization.StartProfile(null);
}

static int Fail(string reason, int exitCode)
{
    Terminal.Complain(reason);
    return exitCode;
}
