namespace Ulmarin.Platform;

/// <summary>Rewarded videos.</summary>
public interface IAdService
{
    bool IsInitialised { get; }

    void Init(AdConfig config, IPrivacyAnswers privacy);

    void RequestPermissions();

    IRewardedVideo Create(AdRequest request);

    void Upload(IReadOnlyList<UserAction> actions, IUploadListener listener);
}

public interface IRewardedVideo : IDisposable
{
    void Load(IAdLoadListener listener);

    void Show(IAdShowListener listener);
}

/// <summary>Not a record, so that printing it can never show the key.</summary>
public sealed class AdConfig
{
    public required int MediaId { get; init; }
    public required string MediaName { get; init; }
    public required string MediaKey { get; init; }
    public required string MediaVersion { get; init; }
    public required string Channel { get; init; }
    public required string ClientId { get; init; }
}

/// <param name="RewardCount">Comes back with the reward.</param>
public sealed record AdRequest(int AdSpace, string Extra, string RewardName, int RewardCount, string UserId);

/// <param name="Time">Milliseconds since 1970-01-01 00:00 UTC.</param>
public sealed record UserAction(int Type, long Time, int Amount, int WinStatus);

public enum AdType { RewardedVideo }

public enum AdEvent { Shown, Completed, Skipped, Failed, Closed }

public interface IAdLoadListener
{
    void Failed(int code, string? message);

    void Cached(AdType type, IRewardedVideo? ad);

    void Loaded(AdType type, IRewardedVideo? ad);
}

public interface IAdShowListener
{
    void Happened(AdType type, AdEvent what);

    void Rewarded(AdType type, bool verified, int amount, string rewardName, int code, string message);
}

public interface IUploadListener
{
    void Succeeded();

    void Failed(int code, string message);
}

/// <summary>What an advertising service may read of the device, and what it is told instead.</summary>
public interface IPrivacyAnswers
{
    bool MayUseLocation { get; }
    string? Location { get; }
    bool MayReadPhoneState { get; }
    string Imei { get; }
    bool MayReadWifiState { get; }
    bool MayWriteExternalStorage { get; }
    string? Oaid { get; }
    bool MayListApplications { get; }
    bool MayUseAndroidId { get; }
    string? UserProfile { get; }
}
