namespace Ulmarin;

/// <summary>The chapters of the guide: one page per tab asset, one page shown at a time.</summary>
public sealed class TabController : Singleton<TabController>
{
    /// <summary>The chapter on how to begin.</summary>
    private const int FirstShown = 2;

    private readonly List<Tab> TabList = [];
    private readonly List<Node> pages = [];

    /// <summary>The position of the page shown.</summary>
    public int Order { get; private set; }

    /// <summary>The parent of the pages.</summary>
    public required Node Root { get; init; }

    /// <summary>The parent of the chapters' buttons, which are named after their positions.</summary>
    public required Node Buttons { get; init; }

    public required Func<Tab, Node> PageTemplate { get; init; }

    public required Func<Node> ButtonTemplate { get; init; }

    public void LoadAllTabs()
    {
        TabList.AddRange(Shipped.ReadFolder<Tab>("Tab").OrderBy(tab => tab.Priority));
        GenerateAllTab();
    }

    /// <summary>An order outside the list changes nothing.</summary>
    public void ChangeTab(int order)
    {
        if (order < 0 || order >= pages.Count) return;
        pages[Order].Hide();
        Order = order;
        pages[Order].Show();
        Buttons.Choose(order);
    }

    private void GenerateAllTab()
    {
        foreach (var (order, tab) in TabList.Index())
        {
            pages.Add(Root.Add(PageTemplate(tab)));
            pages[order].Hide();
            Buttons.Spawn(ButtonTemplate, order, tab.Index);
        }
        ChangeTab(FirstShown);
    }
}
