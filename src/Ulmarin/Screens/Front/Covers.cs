/*
 * Builds the covers that start hidden and wait above the game until other code shows them. Most
 * are kept in static fields of Game; the saving cover is only returned, so the caller must pass it
 * on to whoever shows it.
 */
namespace Ulmarin;

/// <summary>What is laid over the game for a moment, or for good.</summary>
internal static class Covers
{
    public static Node Loading() =>
        Stack(Column(
                new Seal("道", Palette.Jade, Space.GreatSeal),
                Text(size: TextSize.Title).Justified().Keep(out Game.载入语),
                Text("载入中", TextSize.Note).In(Palette.Gold).Justified()).Spaced(Space.XXL).Packed(Align.Centre))
        .Named("载入中").On(Looks.Night).Hidden().Keep(out Game.载入中);

    public static Node Saving() => Stack(Plaque(Text("存档中……", TextSize.Large))).Named("禁用按钮").On(Looks.LightScrim).Hidden();

    public static Node Travelling() =>
        Stack(Plaque(Text("移动中……", TextSize.Large))).Named("移动中").On(Looks.LightScrim).Hidden().Keep(out Game.移动中);

    /// <summary>At the foot of the left side, where neither the place nor a dialog has a button.</summary>
    public static Node Hint()
    {
        // Game keeps the inner label, while the plaque around it is what is hidden: setting the
        // text alone shows nothing.
        var hint = Plaque(Text(size: TextSize.Large).Named("提示").Keep(out Game.修炼提示)).Named("修炼提示").Hidden()
            .Padded(Space.XL, Space.S).Aligned(Align.Centre, Align.End).Shifted(0, Space.XS);
        hint.BlocksTaps = false;
        return Stack(hint).Padded(Space.AroundLeftSide);
    }

    public static Node StartFailure()
    {
        var notice = new Notice("读档失败", "无法开始游戏").On(Looks.Night).Keep(out Game.StartFailure);
        notice.WayOut.Caption = "退出";
        // Drops the hiding that Dialog's constructor bound to this button. It must come before
        // WhenLeft, or quitting would be dropped too.
        notice.WayOut.RemoveListeners();
        return notice.WhenLeft(_ => App.Current.Quit());
    }

    public static Node Plaque(Label text) => Stack(text).On(Looks.Plaque).Padded(Space.XL, Space.M).Centred();
}
