namespace Ulmarin;

public sealed partial class ItemController
{
    public Node 显示伤害;

    /// <summary>The templates of a number on the player's side and on the opponent's.</summary>
    public Func<Label> 自己受伤, 别人受伤;

    /// <param name="qq">True for the player's side.</param>
    /// <param name="x">Negative for damage, positive for healing.</param>
    public void 伤害显示(bool qq, int x)
    {
        var number = 显示伤害.Add((qq ? 自己受伤 : 别人受伤)());
        var sound = number.Component<Sound>();
        (sound.Volume, sound.Enabled) = (Game.currentyinxiao, Game.boolyinxiao);
        number.Text = x >= 1 ? $"<#00ff00>+{x}" : $"{x}";
    }
}
