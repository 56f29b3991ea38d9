/*
 * Shows one scene as a card with two states, switched by Unfold and Fold through Become, which
 * sets visibility, width, columns and look together. PlaceView reads IsOpen to choose the card's
 * line, while a watcher reruns Describe to keep the two summary labels in step with the occupants
 * and the state.
 */
namespace Ulmarin;

/// <summary>A scene of a place. Folded, it says who and what is there; entered, it shows them.</summary>
internal sealed class SceneCard : Column
{
    /// <summary>
    /// PlaceView gives an open card a line of its own and puts folded ones two to a line, so the
    /// widths agree: 2 × 600 = 1200.
    /// </summary>
    public const float OpenWidth = 1200, FoldedWidth = 600;

    private readonly Grid occupants = Grid(4).Named("Content"), commands = Grid(4).Named("Content互动");
    private readonly Label company = Text(size: TextSize.Body), offers = Faint(size: TextSize.Body).Justified(Align.End);
    private readonly Node rule = Rule();
    private readonly bool wild;

    public SceneCard(ScenePlan plan)
    {
        (Name, Gap, Padding, wild) = (plan.Name, Space.S, Space.Margin, plan.Wild);
        occupants.Gap = Space.M;
        var enter = Button(wild ? "探查" : "进入", style: Style.Main).Does(c =>
        {
            c.OnClick();
            c.进入场景();
        });
        var leave = Button("离开", c => c.OnClick()).Hidden();
        // A wild scene can be explored again from inside; entering another twice would do nothing.
        enter.Opening(leave).Closing(wild ? [] : [enter]);
        leave.Opening(enter).Closing(leave);

        this.Holding(
            Row(Text(plan.Name, TextSize.Title).Bold(), Faint(plan.Motto, TextSize.Note).Growing().Justified(Align.End)),
            rule, company, occupants, Stack(offers, commands.Holding(enter, leave)));
        this.Watching(_ => Describe());
        // IsOpen is false already, but this call is still needed: it sets the folded width,
        // columns and look, and hides the rule and the occupants.
        Fold();
    }

    public bool IsOpen { get; private set; }

    public void Unfold() => Become(open: true);

    public void Fold() => Become(open: false);

    private void Become(bool open)
    {
        IsOpen = rule.Visible = occupants.Visible = open;
        (Width, commands.Columns, Look) = open ? (OpenWidth, 8, Looks.OpenScene) : (FoldedWidth, 4, Looks.FoldedScene);
    }

    private void Describe()
    {
        // Every occupant's name must be a numeric id, or long.Parse throws. Monsters are left out,
        // so a wild scene holding only beasts still reads 有妖兽出没.
        var names = occupants.Children.Where(button => !人物列表.IsMonster(long.Parse(button.Name)))
            .Select(button => button.Caption).ToList();
        company.Visible = !IsOpen || occupants.Children.Count == 0;
        // Three people 甲, 乙 and 丙 give 甲、乙等在此; two give 甲、乙在此.
        company.Text = names.Count > 2 ? $"{names[0]}、{names[1]}等在此"
            : names.Count > 0 ? $"{string.Join('、', names)}在此"
            : wild ? "有妖兽出没" : "四下无人";

        // The words are looked up by the parent's name and the card's own, so the card must be
        // inside its place before this runs.
        var words = Game.tu.WordsOf(Parent.Name, Name);
        offers.Text = IsOpen ? (wild ? $"点妖兽即开战，每战{Cost(ActionPoints.Fight)}" : "")
            : words.Count > 0 ? $"可{string.Join('、', words)}" : "";
    }
}
