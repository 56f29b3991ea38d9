namespace Ulmarin;

public sealed partial class GlobalController
{
    /// <summary>The partner's item on offer; 0 is none.</summary>
    public int 别人物品编号;

    /// <summary>The lowest tier that the scene's backpack lists: what the partner's item asks for.</summary>
    public int 物品显示品质;

    /// <summary>The discard panel is lent to the barter, to choose the player's offer.</summary>
    public bool 交易窗口选择自己;

    public Dialog 交易面板;

    /// <summary>What the last deal swapped, shown until the next offer; null before any.</summary>
    public string? 上次成交;

    /// <summary>The two sides of the offer window.</summary>
    public GoodsRow 别人物品, 自己物品;

    private Button DealButton => 交易面板.Find<Button>("出价窗口/交易按钮组/成交");

    private Node OfferCover => 交易面板.Find("出价窗口/不显示自己物品");

    /// <summary>Puts one of the partner's items on offer, or none for 0. The player must then choose anew what to give.</summary>
    public void AskFor(int id)
    {
        (别人物品编号, 物品显示品质, 上次成交) = (id, new ItemId(id).Tier, null);
        别人物品.Visible = id != 0;
        if (id != 0) 别人物品.Show(Goods.Of(id));
        WithdrawOffer();
    }

    /// <summary>Both offers leave the table, and the window says what was swapped.</summary>
    public void Concluded(int given, int taken)
    {
        AskFor(0);
        上次成交 = $"成交：付出「{daojv.Record(given).Name}」，换得「{daojv.Record(taken).Name}」。还想换，就再点一件。";
    }

    public void MakeOffer(int id)
    {
        自己物品编号 = id;
        自己物品.Show(Goods.Of(id));
        OfferCover.SendToBack();
        DealButton.Interactable = true;
    }

    private void WithdrawOffer()
    {
        自己物品编号 = 0;
        OfferCover.BringToFront();
        DealButton.Interactable = false;
    }
}
