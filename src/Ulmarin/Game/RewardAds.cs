/*
 * Lets the player watch rewarded videos and pays out the bonus that each one was loaded for. A
 * load sets up the ad service if need be, then replaces the one video held with a new request
 * carrying the reward count; playing shows that video, and the interaction listener turns the
 * reported amount into stamina or the trial bonus. A load must therefore come before a play, and
 * the shipped settings must have been read before either. Progress goes to a status label and the
 * log.
 */
namespace Ulmarin;

/// <summary>Rewarded videos. The reward count that a video was loaded with says which bonus it grants.</summary>
public sealed class RewardAds : Component
{
    /// <summary>The reward counts, and the places of the bonuses' buttons in the two lists.</summary>
    public const int Stamina = 0, Trial = 1;

    private const string NotReady = "请先初始化广告服务。", Ready = "广告服务初始化完成。";

    /// <summary>
    /// Taken when the component is constructed, and compared in the load listener's log line with
    /// the thread its callback runs on.
    /// </summary>
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;
    /// <summary>
    /// Null until the first load. It is set as soon as a request is made, so a value here does not
    /// show that loading has finished.
    /// </summary>
    private IRewardedVideo? _rewardAd;

    /// <summary>The status text.</summary>
    public required Label test { get; init; }

    public required Button initButton { get; init; }
    public required Button requestPermissionButton { get; init; }
    public required Button uploadUserActionButton { get; init; }
    public required IReadOnlyList<Button> loadRewardVideoVerticalButton { get; init; }
    public required IReadOnlyList<Button> playRewardVideoButton { get; init; }

    private static int PORTRAIT_REWARD_ID => Game.Settings.AdSpace;

    private static IAdService Ads => Game.Store.Ads;

    public void Init() => Ads.Init(
        new AdSettings
        {
            MediaId = Game.Settings.MediaId,
            MediaName = "Ulmarin",
            MediaKey = Game.Settings.MediaKey,
            MediaVersion = "1",
            Channel = Game.Settings.Channel,
            ClientId = Game.Settings.ClientId,
        },
        new PrivacyAnswers());

    public async Task RequestPermission()
    {
        if (!Ads.IsInitialised) await InitAndWait();
        Ads.RequestPermissions();
        Log.Info("请求权限");
    }

    /// <summary>
    /// The first call clears the status text, so with count 1 the label ends as the not-ready
    /// notice, the ready notice and "1". Later calls only append their count.
    /// </summary>
    public async Task LoadRewardVideoAd(int count)
    {
        if (!Ads.IsInitialised)
        {
            test.Text = "";
            await InitAndWait();
        }
        _rewardAd?.Dispose();
        test.Text += count;
        var request = new VideoRequest(PORTRAIT_REWARD_ID, Extra: "{}", Game.Settings.RewardName, count, UserId: "123");
        _rewardAd = Ads.Create(request);
        _rewardAd.Load(new RewardVideoAdLoadListener(this));
        // Taking the stamina bonus switches this button off and sets the flag, so a load brings it
        // back only while the flag is unset.
        if (!Game.体力翻倍) playRewardVideoButton[Stamina].Interactable = true;
    }

    public void PlayRewardVideoAd()
    {
        if (!Ads.IsInitialised) test.Text += NotReady;
        else if (_rewardAd is null) Log.Warning("未加载激励视频，无法播放");
        else _rewardAd.Show(new RewardVideoInteractionListener(this));
    }

    /// <summary>Loads and plays in one go: what the player's own two buttons do.</summary>
    public void Watch(int count) => Clock.Start(async () =>
    {
        // Awaited because the load may first have to wait for the service; playing earlier would
        // find no video, or the one before.
        await LoadRewardVideoAd(count);
        PlayRewardVideoAd();
    });

    public void OnClickUserActionButton()
    {
        Ads.Upload([new(0, Now(), 0, 0), new(1, Now(), 1000, 1), new(2, Now(), 2000, 0)], new CustomUserAction());

        // DateTimeOffset applies the machine's offset to a local time, so 08:00 at +08:00 gives
        // the same milliseconds as 00:00 UTC.
        static long Now() => new DateTimeOffset(Clock.LocalTime).ToUnixTimeMilliseconds();
    }

    protected override void Wake()
    {
        Wire(initButton, Init);
        Wire(uploadUserActionButton, OnClickUserActionButton);
        Wire(requestPermissionButton, () => Clock.Start(RequestPermission));
        // A button's place in the list becomes its reward count, so reordering the list changes
        // which bonus is loaded.
        foreach (var (count, button) in loadRewardVideoVerticalButton.Index())
            Wire(button, () => Clock.Start(() => LoadRewardVideoAd(count)));
        // These share one handler: whichever is pressed, the video loaded last is shown, and its
        // count decides the bonus.
        foreach (var button in playRewardVideoButton) Wire(button, PlayRewardVideoAd);
    }

    private static void Wire(Button button, Action listener)
    {
        // Clearing first leaves one listener per button even if wiring is repeated; a second one
        // would run the action twice.
        button.RemoveListeners();
        button.Clicked += listener;
    }

    private static void 心魔试炼()
    {
        (Player.成长.生命, Player.成长.灵气) = (Game.生命上限计算(false), Game.灵气上限计算(false));
        // The cap is a pack number times 100, so halving loses nothing: 3 gives 300, and 150 is
        // passed on.
        Player.境界领悟改变(Game.领悟上限计算(false) / 2);
        Game.Hint("心魔已破，领悟大涨！");
    }

    /// <summary>
    /// Adds a fixed amount, whatever points are left.
    /// </summary>
    private void 体力翻倍()
    {
        Player.成长.行动点 += ActionPoints.PerDecade;
        Game.体力翻倍 = true;
        playRewardVideoButton[Stamina].Interactable = false;
        Game.Hint($"行动点增加了{ActionPoints.PerDecade}！");
    }

    private async Task InitAndWait()
    {
        Report(NotReady);
        Init();
        // Readiness is learned only by polling this flag, so callers go on once the service
        // reports itself initialised.
        await Wait.Until(() => Ads.IsInitialised);
        Report(Ready);
    }

    private void Report(string notice)
    {
        test.Text += notice;
        Log.Info(notice);
    }

    private sealed class RewardVideoAdLoadListener(RewardAds example) : IAdLoadListener
    {
        public void Failed(int code, string? message) => Log.Warning($"加载激励视频错误! 错误 code: {code} message: {message ?? "NULL"}");

        public void Cached(AdKind kind, IRewardedVideo? ad) => Note(kind, "Cached", ad);

        public void Loaded(AdKind kind, IRewardedVideo? ad) => Note(kind, "Load", ad);

        private void Note(AdKind kind, string step, IRewardedVideo? ad)
        {
            var onMainThread = Environment.CurrentManagedThreadId == example.mainThreadId;
            Log.Info($"{kind}素材 {step} 完毕! ad != null: {ad != null} Thread On MainThread: {onMainThread}");
        }
    }

    private sealed class RewardVideoInteractionListener(RewardAds example) : IAdShowListener
    {
        public void Happened(AdKind kind, AdEvent what) => Log.Info($"{kind} {what}");

        public void Rewarded(AdKind kind, bool verified, int amount, string rewardName, int code, string message)
        {
            // A fight goes on behind the video, and may have ended the life.
            var earned = verified && Game.PlayerLives;
            // Amount 0 pays stamina; any other amount falls through to the trial bonus, so a third
            // bonus needs its own branch here.
            if (earned && amount == Stamina) example.体力翻倍();
            else if (earned) 心魔试炼();
            Log.Info($"{kind} verified: {verified} amount: {amount} name: {rewardName} code: {code} message: {message}");
        }
    }

    private sealed class CustomUserAction : IUploadListener
    {
        public void Succeeded() => Log.Info("上报成功");

        public void Failed(int code, string message) => Log.Warning($"上报失败 code: {code} message: {message}");
    }

    /// <summary>
    /// Constant answers handed over by Init: location is the one permission refused, the other five
    /// are granted.
    /// </summary>
    private sealed class PrivacyAnswers : IPrivacyAnswers
    {
        public bool MayUseLocation => false;
        public string? Location => null;
        public bool MayReadPhoneState => true;
        public string Imei => "";
        public bool MayReadWifiState => true;
        public bool MayWriteExternalStorage => true;
        public string? Oaid => null;
        public bool MayListApplications => true;
        public bool MayUseAndroidId => true;
        public string? UserProfile => null;
    }
}
