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
        if (code == GateCode.Stopped) shimingInit();
        else 登录界面.Visible = code != GateCode.Passed;
        if (code == GateCode.Passed) RestoreMeritAndKarma();
        Log.Info($"code: {code} error Message: {message}");
    }
}
