/*
 * Imitates an advertising service by answering its listeners from routines on the game's clock,
 * with a dialog of the game in place of the video. Upload and Load answer a frame after the call,
 * whereas Show reports its first event before it returns.
 */
namespace Ulmarin.Platform;

/// <summary>Its "video" is a few seconds of landscape. Whatever it is allowed, it reads nothing and sends nothing.</summary>
internal sealed class LocalAds(IStoreDialogs dialogs) : IAdService
{
    private const int VideoSeconds = 5;

    public bool IsInitialised { get; private set; }

    public void Init(AdSettings settings, IPrivacyAnswers privacy) => Soon(() => IsInitialised = true);

    public void RequestPermissions()
    {
        // It needs none.
    }

    public IRewardedVideo Create(VideoRequest request) => new Video(request, dialogs);

    /// <summary>
    /// The flag is read at the call, not when the answer is due, so an upload made in the same
    /// frame as Init still fails.
    /// </summary>
    public void Upload(IReadOnlyList<ActionRecord> actions, IUploadListener listener) =>
        Soon(IsInitialised ? listener.Succeeded : () => listener.Failed(1, "广告服务尚未初始化"));

    private static void Soon(Action answer) => App.Current.Clock.Start(async () =>
    {
        await Wait.NextFrame;
        answer();
    });

    private sealed class Video(VideoRequest request, IStoreDialogs dialogs) : IRewardedVideo
    {
        private const AdKind Kind = AdKind.RewardedVideo;

        private bool disposed;

        public void Load(IAdLoadListener listener) => Soon(() =>
        {
            // Tested a frame after Load, so disposing in between silences both answers.
            if (disposed) return;
            listener.Loaded(Kind, this);
            listener.Cached(Kind, this);
        });

        public void Show(IAdShowListener listener) => App.Current.Clock.Start(async () =>
        {
            listener.Happened(Kind, disposed ? AdEvent.Failed : AdEvent.Shown);
            if (disposed) return;
            var watched = await dialogs.PlayVideo(VideoSeconds);
            listener.Happened(Kind, watched ? AdEvent.Completed : AdEvent.Skipped);
            // A skipped video is reported here too, with false and code 1, so a listener must look
            // at the flag.
            listener.Rewarded(Kind, watched, request.RewardCount, request.RewardName, watched ? 0 : 1, watched ? "已看完" : "未看完");
            listener.Happened(Kind, AdEvent.Closed);
        });

        public void Dispose() => disposed = true;
    }
}
