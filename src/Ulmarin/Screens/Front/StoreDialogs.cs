/*
 * Turns screens into awaitable answers. Ask and PlayVideo each build a screen around a task source
 * that its buttons settle, and Await keeps the screen on the layer until then. LoginPanel counts
 * the layer's children, so a screen must leave it once answered.
 */
namespace Ulmarin;

/// <summary>The local store's dialogs and its "video", shown over the whole game.</summary>
internal sealed class StoreDialogs(Node layer) : IStoreDialogs
{
    private static readonly Scenery Vision = new(8, "#E6E2D6", "#AEB4C4", "#3B4668", "#D9B46A", 0.95f, Motif.Clouds);

    /// <summary>
    /// Gives the index of the tapped choice, so the second of two gives 1, or null when the dialog
    /// is left by its close button.
    /// </summary>
    public Task<int?> Ask(string title, string text, params string[] choices)
    {
        var answer = new TaskCompletionSource<int?>();
        var buttons = choices.Select((choice, i) => Button(choice, _ => answer.SetResult(i), Style.Main)
            .Wide(Space.MediumButton));
        var dialog = Popup("账号对话框", title, Prose(text).Padded(0, Space.M), Actions(buttons)).AsPopup(Space.WidePopup);
        return Await(dialog.WhenLeft(_ => answer.SetResult(null)).On(Looks.Scrim), answer.Task);
    }

    public Task<bool> PlayVideo(int seconds)
    {
        var (watched, countdown) = (new TaskCompletionSource<bool>(), Text(size: TextSize.Large));
        var video = Stack(
            Backdrop(Vision),
            Stack(countdown).On(Looks.Plaque).Padded(Space.XL, Space.M).Aligned(Align.Centre, Align.Start).Shifted(0, -Space.XXL),
            Button("跳过", _ => watched.TrySetResult(false), note: "得不到机缘").Aligned(Align.End, Align.Start)
                .Shifted(-Space.XXL, -Space.XXL));

        App.Current.Clock.Start(async () =>
        {
            // With 3 seconds it shows 3, 2 and 1, then settles as watched; with zero it settles at
            // once. After a skip it stops at the next check, and the later TrySetResult changes
            // nothing.
            for (var left = seconds; left > 0 && !watched.Task.IsCompleted; left--)
            {
                countdown.Text = $"静观山水，还有{left}秒";
                await Wait.Seconds(1);
            }
            watched.TrySetResult(true);
        });
        return Await(video.Named("视频"), watched.Task);
    }

    private async Task<T> Await<T>(Node screen, Task<T> answer)
    {
        // Show is needed because a Dialog starts hidden.
        layer.Add(screen).Show();
        var result = await answer;
        screen.Destroy();
        return result;
    }
}
