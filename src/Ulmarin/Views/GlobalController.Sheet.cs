namespace Ulmarin;

// The character panel: its head is the top bar, and the full sheet drops down from it.
public sealed partial class GlobalController
{
    private const string ValueTag = "<#FB942E>";

    /// <summary>The panel shows the other character, not the player.</summary>
    public bool 载入1111;

    public Label 名字文本, 种族文本, 性别文本, 境界文本, 寿元文本, 年龄文本, 灵气属性文本, 职业, 工作地点;
    public Label 生命文本, 生命上限文本, 灵气文本, 灵气上限文本, 境界领悟文本, 领悟上限文本;
    public Label 攻击文本, 防御文本, 速度文本, 暴击文本, 修炼资质文本, 领悟资质文本;
    public Label 行动点, 功德值文本, 业力值文本, 当前时间文本, 人物属性面板名字;
    public Seal RaceSeal;

    /// <summary>Holds the three bars.</summary>
    public Node 人物信息面板;

    /// <summary>The one on the sheet, and the one in the top bar.</summary>
    public Node[] 突破按钮 = new Node[2];

    public static string 品质颜色(int 品质) => Quality.Tag(品质);

    /// <summary>Starts the refresh that runs every second.</summary>
    public void sStart() => Clock.Restart(Timer);

    /// <summary>Rewrites the panel for whomever it shows.</summary>
    public void RefreshSheet() => UpdateUI(载入1111);

    /// <summary>Rewrites the panel for the player (false) or the other character (true).</summary>
    public void UpdateUI(bool t)
    {
        行动点.Text = $"{Data.成长.行动点}";
        当前时间文本.Text = $"{Year}年";
        ShowMeritAndKarma();
        ShowIdentity(Character(t));
        ShowStats(t);
        ShowVitals(t);
        (丢弃的个数.Text, 拾取的个数.Text) = ($"{物品丢弃数量}", $"{物品拾取数量}");
        if (战斗面板.Visible) ShowFighters();

        var ripe = Data.成长.境界领悟 == 领悟上限计算(t);
        突破按钮[0].Visible = ripe;
        突破按钮[1].Visible = ripe && Character(t).信息.玩家名字 == Data.信息.玩家名字;
    }

    /// <summary>A bar is a slider and, unless it goes without figures, a label named like the bar itself.</summary>
    private static void FillBar(Node bar, int value, int cap)
    {
        var slider = bar.Find<Slider>("Slider");
        (slider.Max, slider.Value) = (cap, value);
        (bar.TryFind(bar.Name) as Label)?.Text = $"{value}/{cap}";
    }

    private async Task Timer()
    {
        while (true)
        {
            await Wait.Seconds(1);
            RefreshSheet();
        }
    }

    private void ShowMeritAndKarma() => (功德值文本.Text, 业力值文本.Text) = ($"{功德值}", $"{业力值}");

    private void ShowIdentity(PlayerData who)
    {
        名字文本.Text = who.信息.玩家名字;
        RaceSeal.Glyph = Seal.GlyphOf(who);
        种族文本.Text = ValueTag + who.信息.种族;
        性别文本.Text = ValueTag + who.信息.性别;
        灵气属性文本.Text = ValueTag + who.信息.灵气属性;
        境界文本.Text = ValueTag + who.成长.境界 + who.成长.境界阶段;
        年龄文本.Text = ValueTag + who.成长.年龄;
        寿元文本.Text = ValueTag + who.成长.寿元;
        职业.Text = who.成长.职业 ?? "无";
        工作地点.Text = who.成长.工作地点 ?? "无";
    }

    private void ShowStats(bool t)
    {
        (攻击文本.Text, 防御文本.Text, 速度文本.Text, 暴击文本.Text) = (Combat("攻击"), Combat("防御"), Combat("速度"), Combat("暴击"));
        (修炼资质文本.Text, 领悟资质文本.Text) = (Aptitude("修炼资质"), Aptitude("领悟资质"));

        string Combat(string name)
        {
            var stat = 基础数据结算(name, t);
            return $"{ValueTag}{stat.Value}<#ff0000>({stat.Weakness})<#00ff00>({stat.Frenzy})<#0000ff55>({stat.Skills})";
        }

        string Aptitude(string name)
        {
            var stat = 基础数据结算(name, t);
            return $"{ValueTag}{stat.Value}<#00ff00>({stat.Insight})";
        }
    }

    private void ShowVitals(bool t)
    {
        var growth = Character(t).成长;
        Show("血条", 生命文本, growth.生命, 生命上限文本, 生命上限计算(t));
        Show("灵力", 灵气文本, growth.灵气, 灵气上限文本, 灵气上限计算(t));
        Show("境界领悟", 境界领悟文本, growth.境界领悟, 领悟上限文本, 领悟上限计算(t));

        void Show(string bar, Label valueLabel, int value, Label capLabel, int cap)
        {
            (valueLabel.Text, capLabel.Text) = (ValueTag + value, ValueTag + cap);
            FillBar(人物信息面板.Find(bar), value, cap);
        }
    }
}
