namespace Ulmarin;

// The store's account and its play-time gate. Only the gate's answer lifts the login panel.
public sealed partial class GlobalController
{
    public Store Store;
    public BuildSettings Settings;
    public Node 登录界面;

    /// <summary>The signed-in account's name and union id.</summary>
    public string? nickname, objectId;

    public async Task LoginAsync()
    {
        try
        {
            Log.Info($"login success:{await Store.Accounts.SignIn()}");
            登录界面.Show(); // An account switched to from the title screen has yet to pass the gate.
            await OpenGate();
            if (boolVolume) 声音控制.Music.Enabled = true;
        }
        catch (StoreException e)
        {
            Log.Info($"encounter exception:{e.Code} message:{e.Message}");
            if (e.Code == StoreException.Cancelled) Log.Info("登录取消");
        }
    }

    public void shimingInit() => Clock.Start(async () =>
    {
        await Wait.Seconds(0.01);
        Store.Gate.Init(Settings.ClientId, offersAccountSwitch: true, OnGateAnswer);
    });

    private async Task ResumeAccount()
    {
        Settings = BuildSettings.Load();
        Store.Accounts.Init(new StoreConfig(Settings.ClientId, Settings.ClientToken, Settings.Endpoint, region: "CN"));
        var signedIn = await Store.Accounts.CurrentAccount() is not null;
        Log.Info(signedIn ? "已登录" : "当前未登录");
        if (signedIn) await OpenGate();
    }

    private async Task OpenGate()
    {
        (nickname, objectId) = await Store.Accounts.FetchProfile();
        shimingInit();
        await Wait.Seconds(0.2);
        Store.Gate.Start(objectId);
    }

    private void OnGateAnswer(int code, string message)
    {
        if (code == GateCode.Passed) Admit();
        else if (code == GateCode.Stopped) shimingInit();
        else ShutOut();
        Log.Info($"code: {code} error Message: {message}");
    }

    private void Admit() => 登录界面.Hide();

    /// <summary>The player did not choose to stop, so nothing may go on behind the cover, and nothing be lost.</summary>
    private void ShutOut()
    {
        登录界面.Show();
        if (!IsPlaying) return;
        if (Fighter is not null && 战斗结果 == FightResult.None) Escape();
        ButtonClick.DropRestOfLootedBox();
        CloseDialogs();
        AutoSave();
    }
}
