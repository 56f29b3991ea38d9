/*
 * Keeps one number in the preferences, 1 to 3 for the signed-in account and 0 for none, and
 * derives the account and its profile from it whenever they are asked for.
 */
namespace Ulmarin.Platform;

/// <summary>Three accounts without names or passwords. Who is signed in is remembered across restarts.</summary>
internal sealed class LocalAccounts(Preferences records, IStoreDialogs dialogs) : IAccounts
{
    private const string SignedIn = "signed-in";
    private static readonly string[] Names = ["账号甲", "账号乙", "账号丙"];

    private Account? Current
    {
        get
        {
            var number = records.GetInt(SignedIn);
            // A stored 0, or a number past the list of names, counts as signed out, so
            // FetchProfile can index the names without a check of its own.
            return number >= 1 && number <= Names.Length ? new Account(number) : null;
        }
    }

    public void Init(StoreConfig config)
    {
        // There is no server to present the configuration to.
    }

    public async Task<Account?> CurrentAccount()
    {
        await Wait.NextFrame;
        return Current;
    }

    public async Task<Account> SignIn()
    {
        var choice = await dialogs.Ask("本机账号",
            "请选择一个账号。账号只保存在这台电脑上，不联网，也无需密码；各账号共用同一个世界。", Names);
        if (choice is null) throw new StoreException(StoreException.Cancelled, "玩家取消了登录");
        // The dialog's index starts at 0 and the stored number at 1: choosing the second name
        // gives 1 and stores 2.
        Remember(choice.Value + 1);
        return Current!;
    }

    public Task<Profile> FetchProfile() => Current is { Number: var number }
        ? Task.FromResult(new Profile(Names[number - 1], $"local-{number}"))
        : Task.FromException<Profile>(new StoreException(StoreException.NotSignedIn, "尚未登录"));

    public Task SignOut()
    {
        Remember(0);
        return Task.CompletedTask;
    }

    private void Remember(int number)
    {
        records.Set(SignedIn, number);
        records.TryFlush();
    }
}
