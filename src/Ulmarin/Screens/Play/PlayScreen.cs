namespace Ulmarin;

/// <summary>The top bar, the place on the left with its dialogs, and the small panel on the right.</summary>
internal static class PlayScreen
{
    public static Node Build(Node title, Node savingCover, bool developer)
    {
        var places = Game.PlacePlans = Shipped.ReadFolder<PlacePlan>("场景地图");
        var (sheet, bonuses, settings) = (SheetDialog.Build(), BonusDialog.Build(developer), SettingsDialog.Build(title));
        Lists.场景物品ItemSlot = GoodsRow.Template(GoodsColumns.All, c => c.点击场景丢弃物品());

        // Whatever can be opened from a dialog comes after it.
        var left = PlaceArea.Build(places).Holding(
            PersonDialog.Build(sheet), Stack(TalkDialog.Build()).Named("人物"), BarterDialog.Build(), TheftDialog.Build(),
            CultivationDialog.Build(), DiscardDialog.Build(), BoxDialog.Build(),
            ForgeDialog.Build(), PillDialog.Build(), CreationDialog.Build(), Workshops.Result(), FightScreen.Build(),
            ItemMenu.Build(), Stack(DetailPopups.ForScene()), sheet, bonuses, settings);

        var screen = Stack(
            Column(
                TopBar.Build(sheet, bonuses, settings, savingCover),
                Row(left.Growing(), new Node().Wide(Space.Hair).On(Looks.Rule), SmallPanel.Build(places)).Spaced(0)
                    .Growing()).Spaced(0),
            Covers.Travelling());
        Game.Dialogs = [.. screen.Descendants().OfType<Dialog>()];
        return screen;
    }
}
