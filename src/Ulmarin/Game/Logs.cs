namespace Ulmarin;

/// <summary>The message log. It is never saved.</summary>
public sealed class MsgController(Label 消息) : Singleton<MsgController>
{
    private const int LongestLog = 10_000;

    public string CurrentText => 消息.Text;

    public string AddMsg(string content)
    {
        var log = $"{CurrentText}<#000000>【{Clock.LocalTime:HH:mm:ss}】{content}\n\n";
        // The cut may fall inside a tag; the label drops what is left of it.
        消息.Text = log.Length >= LongestLog ? log[(log.Length / 2)..] : log;
        return CurrentText;
    }
}

/// <summary>The dialogue log. It is never trimmed and never saved.</summary>
public sealed class 对话控制(Label 对话) : Singleton<对话控制>
{
    public string CurrentText => 对话.Text;

    /// <param name="y">True for the other character, on the left; false for the player, on the right.</param>
    /// <param name="n">The speaker.</param>
    public string Add消息(bool y, string n, string content)
    {
        var head = $"<#ff0000>[{Game.Year}年]\n{n}：";
        if (!y) head = $"<align=\"right\">{head}</align>";
        // Two invisible characters indent the first line.
        对话.Text += $"{head}\n<#000000><color=#00000000>缩进</color>{content}\n\n";
        return CurrentText;
    }
}
