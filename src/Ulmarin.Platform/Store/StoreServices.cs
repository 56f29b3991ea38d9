namespace Ulmarin.Platform;

/// <summary>The store platform, as a game sees it. Every answer arrives on the frame loop.</summary>
public sealed record Store(IAccounts Accounts, IPlayGate Gate, IAdService Ads)
{
    /// <summary>A store that lives on this machine: it needs no network, reads nothing of the device and sends nothing.</summary>
    public static Store Local(IStoreDialogs dialogs)
    {
        var records = new Preferences(App.Current.Folder, "accounts.json");
        return new Store(new LocalAccounts(records, dialogs), new LocalGate(records, dialogs), new LocalAds(dialogs));
    }
}

/// <summary>The screens that a store without an interface of its own borrows from the game.</summary>
public interface IStoreDialogs
{
    /// <summary>The index of the choice made; null when the player closes the dialog.</summary>
    Task<int?> Ask(string title, string text, params string[] choices);

    /// <summary>True when the video was watched to its end.</summary>
    Task<bool> PlayVideo(int seconds);
}

public sealed class StoreException(int code, string message) : Exception(message)
{
    public const int NotSignedIn = 1, Cancelled = 80002;

    public int Code => code;
}

/// <summary>Not a record, so that printing it can never show the token.</summary>
public sealed class StoreConfig(string clientId, string clientToken, string endpoint, string region)
{
    public string ClientId => clientId;
    public string ClientToken => clientToken;
    public string Endpoint => endpoint;
    public string Region => region;
}

public sealed record Account(int Number);

public sealed record Profile(string Name, string UnionId);

public interface IAccounts
{
    void Init(StoreConfig config);

    Task<Account?> CurrentAccount();

    /// <exception cref="StoreException">The player cancelled, or the store refused.</exception>
    Task<Account> SignIn();

    Task<Profile> FetchProfile();

    Task SignOut();
}

/// <summary>The answers of the play-time gate.</summary>
public static class GateCode
{
    public const int NoAccount = 1, SwitchAccount = 2, TimeUsedUp = 3, Passed = 500, Stopped = 9002;
}

/// <summary>Checks the player's age and limits a minor's play time, which it counts between the two marks.</summary>
public interface IPlayGate
{
    void Init(string gameId, bool offersAccountSwitch, Action<int, string> answer);

    /// <summary>Runs the gate's checks for an account's union id, or for a plain user id.</summary>
    void Start(string? userId);

    void MarkPlayBegins();

    void MarkPlayEnds();
}
