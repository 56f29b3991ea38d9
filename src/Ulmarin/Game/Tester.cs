/*
 * Gives developers keyboard shortcuts that act at once on the running game. Update polls the keys
 * once a frame, and the private methods hold the actions that need more than one call, two of
 * which end by refreshing the lists.
 */
namespace Ulmarin;

/// <summary>The developers' keys. Present only with --dev.</summary>
public sealed class Tester : Component, IEveryFrame
{
    private static readonly (Key Key, Action Run)[] Shortcuts =
    [
        (Key.G, StartGate),
        (Key.Keypad1, () => Player.境界领悟改变(100_000)),
        (Key.Keypad2, Refill),
        (Key.Keypad3, TakeHit),
        (Key.Keypad4, () => SceneAndNPC.Instance.RemoveView()),
        (Key.Keypad5, () => Game.载入.敌人使用道术和技能(460002)),
        (Key.Keypad6, GiveMoney),
    ];

    /// <summary>One key acts in a frame, except that H leaves room for another.</summary>
    public void Update()
    {
        var input = App.Current.Input;
        if (input.WentDown(Key.H)) StartGate();
        // The first entry whose key went down wins, so table order settles simultaneous presses.
        // With no match, Find returns a default tuple whose Run is null, and nothing happens.
        Array.Find(Shortcuts, shortcut => input.WentDown(shortcut.Key)).Run?.Invoke();
    }

    private static void StartGate() => Game.Store.Gate.Start(Game.objectId);

    private static void Refill()
    {
        Player.灵气改变(10_000);
        Player.生命改变(10_000);
        Lists.RefreshUI(true);
    }

    private static void TakeHit()
    {
        Game.载入.敌人使用道术和技能(ItemId.BasicAttack);
        Lists.RefreshUI(true);
    }

    private static void GiveMoney()
    {
        for (var grade = 0; grade < Quality.Tiers; grade++)
            Player.AddItemTo物品栏(Game.daojv.金钱添加(grade), 1);
    }
}
