/*
 * Sums up the finished life and leads on to the creation panel. The lines are read from Player
 * while the panel is shown, so Player must still hold the ended life until the button is tapped.
 */
namespace Ulmarin;

/// <summary>The end of a life. It blocks the whole game, but leaves the message log in view.</summary>
internal static class EndPanel
{
    public static Node Build()
    {
        var card = Column(
            new Seal("殁", Palette.Ink, Space.GreatSeal),
            Text("此生已了", TextSize.Banner).Justified(),
            Text().Justified().Reading(() => $"{Player.信息.玩家名字}，止步于{Player.成长.境界}{Player.成长.境界阶段}，享年{Player.成长.年龄}岁。"),
            Text(size: TextSize.Large).In(Palette.Jade).Justified().Reading(() => $"功德 +{Player.气运}　　业力 +{Player.业力}"),
            Advice("山河依旧，功德与业力随你入下一世。").Justified(),
            Actions(Button("再入轮回", style: Style.Main).Does(_ =>
            {
                Game.结束面板.Hide();
                // Looked up on the tap, because Interface builds this panel before the creation
                // panel has been kept.
                Game.创建玩家面板.Show();
            }))).Spaced(Space.L);

        return Stack(card.On(Looks.Dialog).Padded(Space.XXL).Wide(Space.WidePopup).Centred())
            .Named("结束面板").On(Looks.LightScrim).Padded(Space.AroundLeftSide).Hidden().Keep(out Game.结束面板);
    }
}
