/*
 * Builds the guide by handing a TabController an empty button strip, an empty page stack and a
 * template for each; a tapped button parses its own name as the number of the tab to change to.
 */
namespace Ulmarin;

/// <summary>备忘: the guide to the game, one tab asset to a chapter.</summary>
internal static class GuidePage
{
    public static Node Build()
    {
        var (buttons, pages) = (Tabs().Spaced(0), Stack().On(Looks.Card).Padded(Space.Hair).Growing());
        pages.Attach(new TabController
        {
            Root = pages,
            Buttons = buttons,
            PageTemplate = tab => Scrolling(Prose(tab.Prefab).Padded(Space.L, Space.M)),
            ButtonTemplate = () => SubTab("", "", c => TabController.Instance.ChangeTab(int.Parse(c.Name))).Growing(),
        });
        return Column(Column(buttons, Rule()).Spaced(0), pages);
    }
}
