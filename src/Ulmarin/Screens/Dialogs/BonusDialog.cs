/*
 * Builds the pop-up in which watching a video to the end earns one of two bonuses. A single
 * RewardAds object serves both offers and the test buttons: each offer calls its Watch with a
 * constant that names the bonus. It is attached to the dialog once its buttons exist.
 */
namespace Ulmarin;

/// <summary>机缘: the two bonuses that a video grants.</summary>
internal static class BonusDialog
{
    private const float StatusHeight = 72;

    public static Dialog Build(bool developer)
    {
        var ads = new RewardAds
        {
            test = Advice(),
            initButton = Button("初始化"),
            requestPermissionButton = Button("请求权限"),
            uploadUserActionButton = Button("上报行为"),
            loadRewardVideoVerticalButton = [Button("加载 0"), Button("加载 1")],
            playRewardVideoButton = [Button("播放 0"), Button("播放 1")],
        };
        var ownButtons = Column(
            Grid(4, [ads.initButton, ads.requestPermissionButton, ads.uploadUserActionButton,
                .. ads.loadRewardVideoVerticalButton, .. ads.playRewardVideoButton]),
            Scrolling(ads.test.Aligned(Align.Stretch, Align.End)).Growing(0).Tall(StatusHeight));
        // The test buttons are built in every case, because RewardAds holds references to them;
        // without the developer flag they are only hidden.
        ownButtons.Visible = developer;

        // State and caption are set as a pair from Game.体力翻倍, so they cannot disagree: once it is
        // true the button is disabled and says when to return.
        var stamina = Button("观看", _ => ads.Watch(RewardAds.Stamina), Style.Main).Named("体力翻倍")
            .Watching(button => (button.Interactable, button.Caption) = Game.体力翻倍 ? (false, "十年后再来") : (true, "观看"));
        var trial = Button("观看", _ => ads.Watch(RewardAds.Trial), Style.Main).Named("心魔试炼");

        var dialog = Popup("机缘面板", "机缘",
            Advice("看完一段几秒钟的山水，便得一份机缘；中途跳过则没有。"),
            Offer("力", "体力翻倍", $"行动点增加{ActionPoints.PerDecade}。每十年一次。", stamina),
            Offer("魔", "心魔试炼", "生命与灵气回满，领悟增加上限的一半。", trial),
            ownButtons);
        dialog.Attach(ads);
        return dialog.AsPopup(Space.WidePopup).On(Looks.Scrim);
    }

    /// <summary>
    /// Only the text grows, while the seal and the button keep fixed widths, so the buttons of both
    /// offers line up.
    /// </summary>
    private static Row Offer(string glyph, string name, string gift, Button watch) =>
        Row(new Seal(glyph, Palette.Bronze, Space.Seal),
            Column(Text(name, TextSize.Large), Advice(gift)).Spaced(0).Growing(), watch.Wide(Space.Button))
            .On(Looks.Card).Padded(Space.L);
}
