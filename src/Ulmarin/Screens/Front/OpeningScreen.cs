/*
 * Plays the opening conversation, one tap at a time, until the new life can wake. The listening
 * button carries the event handler that advances the talk, and Game.OpeningVoice points to that
 * same handler. The root node watches it and swaps the two buttons when the talk is over.
 */
namespace Ulmarin;

/// <summary>The voice that wakes a new life. Each line takes ten years.</summary>
internal static class OpeningScreen
{
    private const float CardWidth = 990, CardHeight = 860;

    private static readonly Scenery Night = new(5, "#27343C", "#44565E", "#0E1719", "#E9DDB8", 0.7f, Motif.Embers);

    public static Node Build()
    {
        var listen = Button("聆听", style: Style.Main, note: "十年").Triggers(e => e.开局对话());
        var wake = Button("醒来", style: Style.Golden).Does(c =>
        {
            Game.ShowLoading();
            c.场景解锁();
        });
        // Needs Triggers to have run first, as that attaches the component fetched here.
        Game.OpeningVoice = listen.Component<事件控制>();

        var card = Column(
            Text(size: TextSize.Title).Justified().Reading(() => Player.信息.玩家名字),
            Faint().Justified().Reading(() => $"{Player.信息.种族} · {Player.信息.灵气属性}灵根 · {Player.成长.年龄}岁 · 寿元{Player.成长.寿元}"),
            LogView(out var voice),
            Actions(listen, wake));
        voice.Name = "开局别人消息";

        card.On(Looks.Dialog).Padded(Space.XL).Wide(CardWidth).Tall(CardHeight).Centred();
        return Stack(Backdrop(Night), card)
            .Named("开局").Hidden().Keep(out Game.当前场景对象)
            .Watching(_ =>
            {
                // Just one of the two buttons shows at a time.
                wake.Visible = Game.OpeningVoice.OpeningIsOver;
                listen.Visible = !wake.Visible;
            });
    }
}
