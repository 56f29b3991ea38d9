/*
 * Builds the talk dialog: a log over five topic buttons, with a 对话控制 attached to the log's lines.
 */
namespace Ulmarin;

internal static class TalkDialog
{
    private static readonly string[] Topics = ["问候", "询问", "论道", "请教", "闲谈"];

    public static Dialog Build()
    {
        var log = LogView(out var lines, "你们还没有说过话。");
        lines.Attach(new 对话控制(lines));
        // The topics share one handler method. Each button's handler is given the log's lines
        // beforehand, so that the talk has somewhere to write.
        var topics = Topics.Select(topic =>
            Button(topic).With(button => button.Handler.对话 = lines).Triggers(e => e.对话内容按钮()).Does(c => c.对话bottom()));

        return Dialog("对话面板", "", log, Advice("选一个话头。多「询问」几次，或许能打听到乡里的传闻。"), Tabs(topics).Spaced(Space.S))
            .Watching(dialog => dialog.Caption = $"与{Game.载入.信息.玩家名字}对话")
            .WhenLeft(c => c.点击人物返回()).Keep(out Game.对话面板);
    }
}
