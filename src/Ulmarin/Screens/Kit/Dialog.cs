namespace Ulmarin;

/// <summary>A card on a scrim that blocks what is behind it, with its way out at the top right. It starts hidden.</summary>
public class Dialog : Node
{
    public Dialog(string name, Label title, IEnumerable<Node> body)
    {
        (Name, Look, Visible) = (name, Looks.Scrim, false);
        WayOut = Button("关闭", _ => Hide()).Tall(Space.SmallControl).Aligned(Align.End, Align.Centre);
        // The title keeps a button's width clear on both sides, and so stays centred.
        var head = Stack(title.Justified().Padded(Space.NarrowButton, 0), WayOut).Tall(Space.SmallControl);
        Body = Column([head, Rule(), .. body]).Padded(Space.DialogMargin);
        Card = Add(Stack(Body).Named("面板").On(Looks.Dialog));
    }

    public Node Card { get; }

    public Column Body { get; }

    public Button WayOut { get; }

    /// <summary>Leaves the dialog as the player would, if it is open.</summary>
    public void Close()
    {
        if (Visible) WayOut.Click();
    }

    /// <summary>Binds what happens once the dialog has been left.</summary>
    public Dialog WhenLeft(Action<ButtonClick> binding) => this.With(_ => WayOut.Does(binding));

    public Dialog AsPopup(float width = Space.Popup)
    {
        Card.Wide(width).Centred();
        return this.On(Looks.LightScrim);
    }

    /// <summary>Names the card something other than "面板"; without a name, paths lead straight through it.</summary>
    public Dialog CardNamed(string name) => this.With(_ => Card.Name = name);

    /// <summary>Lays something over the whole card.</summary>
    public Dialog Under(Node cover) => this.With(_ => Card.Add(cover));
}

/// <summary>A dialog that only says something.</summary>
public sealed class Notice : Dialog
{
    private readonly Label message = Prose().Named("提示");

    public Notice(string name, string title) : base(name, Caption(title, TextSize.Title), [])
    {
        Body.Add(message.Padded(0, Space.M));
        AsPopup(Space.WidePopup);
    }

    public void Tell(string text)
    {
        message.Text = text;
        Show();
    }
}
