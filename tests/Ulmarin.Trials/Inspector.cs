/*
 * Checks what the player can see and hold between the steps of a trial, and throws at the first
 * breach. Labels are examined first; the item tables of both Player and Game.载入 follow only while
 * 主界面 is shown. Other trials call Require for their own conditions, so failures surface alike.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Ulmarin.Trials;

/// <summary>Knows what must never be seen on screen or found in a bag.</summary>
public sealed partial class Inspector(Play play)
{
    private readonly ConditionalWeakTable<Label, string> passed = [];

    public void Check()
    {
        foreach (var label in play.OnScreen().OfType<Label>().Where(label => label.Text != "")) Check(label);
        if (!play.Shows("主界面")) return;
        foreach (var who in new[] { Player, Game.载入 })
        {
            foreach (var (id, count) in who.资产.Tables().SelectMany(table => table))
            {
                Require(count >= 1, $"{who.信息.玩家名字} holds {count} of {id}");
                _ = Game.daojv.Record(id);
            }
        }
    }

    public static void Require(bool condition, string otherwise)
    {
        if (!condition) throw new InvalidOperationException(otherwise);
    }

    /// <summary>
    /// Matched after markup is stripped, so a bracket still left counts as raw. The grouped words
    /// need a digit behind them: 状态1 matches, 状态 alone does not.
    /// </summary>
    [GeneratedRegex(@"[<>{}]|#[0-9a-fA-F]{6}|MSG_|物品大种类|倍率|(载入语|开局|回答|状态|问候|询问|论道|请教|闲谈|-[树草花禽兽])\d")]
    private static partial Regex RawTagOrKey();

    private void Check(Label label)
    {
        if (label.FittedSize < TextSize.Small - 0.5f) Require(false, $"'{label.Text}' is squeezed to {label.FittedSize} units");
        if (label.Wraps && label.HeightAt(label.Bounds.Width) > label.Bounds.Height + 1)
            Require(false, $"'{label.Text}' is cut off");

        // Size and cut-off are tested on every call, as layout can change under the same text;
        // only the text scan is skipped.
        if (passed.TryGetValue(label, out var before) && before == label.Text) return;
        passed.AddOrUpdate(label, label.Text);

        var plain = RichText.Strip(label.Text);
        Require(!RawTagOrKey().IsMatch(plain), $"A raw tag or key is on screen: {plain}");
        Require(plain.All(character => character == '\n' || play.App.Lettering.Has(character)),
            $"The font lacks a character of: {plain}");
    }
}
