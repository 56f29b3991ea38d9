/*
 * Sets out the contract between the game and a service for rewarded videos, without any behaviour
 * of its own. Init takes the settings and the privacy answers, Create turns a request into a
 * video, and the video's Load and Show report to the listeners passed to them. Those calls return
 * nothing, so outcomes arrive only through the listeners.
 */
namespace Ulmarin.Platform;

/// <summary>Rewarded videos.</summary>
public interface IAdService
{
    bool IsInitialised { get; }

    void Init(AdSettings settings, IPrivacyAnswers privacy);

    void RequestPermissions();

    IRewardedVideo Create(VideoRequest request);

    /// <summary>
    /// The listener's answers name no record, so success or failure speaks for the list as a whole.
    /// </summary>
    void Upload(IReadOnlyList<ActionRecord> actions, IUploadListener listener);
}

public interface IRewardedVideo : IDisposable
{
    void Load(IAdLoadListener listener);

    void Show(IAdShowListener listener);
}

/// <summary>Not a record, so that printing it can never show the key.</summary>
public sealed class AdSettings
{
    public required int MediaId { get; init; }
    public required string MediaName { get; init; }
    public required string MediaKey { get; init; }
    public required string MediaVersion { get; init; }
    public required string Channel { get; init; }
    public required string ClientId { get; init; }
}

/// <param name="RewardCount">Comes back with the reward.</param>
public sealed record VideoRequest(int AdSpace, string Extra, string RewardName, int RewardCount, string UserId);

/// <param name="Time">Milliseconds since 1970-01-01 00:00 UTC.</param>
public sealed record ActionRecord(int Type, long Time, int Amount, int WinStatus);

public enum AdKind { RewardedVideo }

public enum AdEvent { Shown, Completed, Skipped, Failed, Closed }

public interface IAdLoadListener
{
    void Failed(int code, string? message);

    /// <summary>
    /// The ad may be null, here and in Loaded, so a listener must check it before use.
    /// </summary>
    void Cached(AdKind kind, IRewardedVideo? ad);

    void Loaded(AdKind kind, IRewardedVideo? ad);
}

public interface IAdShowListener
{
    void Happened(AdKind kind, AdEvent what);

    /// <summary>
    /// Being called is not proof of a verified reward: the flag says that, and the code and message
    /// come with it either way.
    /// </summary>
    void Rewarded(AdKind kind, bool verified, int amount, string rewardName, int code, string message);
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
    /// <summary>
    /// Unlike the location, Oaid and profile, this cannot be null, so an implementation must return
    /// some string.
    /// </summary>
    string Imei { get; }
    bool MayReadWifiState { get; }
    bool MayWriteExternalStorage { get; }
    string? Oaid { get; }
    bool MayListApplications { get; }
    bool MayUseAndroidId { get; }
    string? UserProfile { get; }
}
