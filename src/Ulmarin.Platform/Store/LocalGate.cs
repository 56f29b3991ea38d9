/*
 * Admits a user to play and charges a minor's play time to a daily total in the preferences. Start
 * runs Check, which asks for an unknown age, compares the total with the limit and answers through
 * the callback given to Init. Between the two marks, Count calls Book every few seconds and turns
 * the user out once the time is used up. These routines share the admitted user, the playing flag
 * and the moment up to which time is booked.
 */
namespace Ulmarin.Platform;

/// <summary>Takes the player's word for their age, and allows a minor one hour of play a day.</summary>
internal sealed class LocalGate(Preferences records, IStoreDialogs dialogs) : IPlayGate
{
    private const int Adult = 1, Minor = 2;
    private const int MinutesPerDay = 60;

    // Time is booked as it passes, since closing the window marks no end of play.
    private const double BookingInterval = 5;

    private Action<int, string>? answer;
    private bool offersSwitch, playing;
    private string? admitted;
    private double bookedUntil;

    private static Clock Clock => App.Current.Clock;

    private static int Today => DateOnly.FromDateTime(Clock.LocalTime).DayNumber;

    public void Init(string gameId, bool offersAccountSwitch, Action<int, string> answer) =>
        (this.answer, offersSwitch) = (answer, offersAccountSwitch);

    public void Start(string? userId) => Clock.Start(() => Check(userId));

    public void MarkPlayBegins()
    {
        // While the flag is still false this only moves the booked moment up to now, so that time
        // before play is not charged.
        Book();
        playing = true;
        Clock.Restart(Count);
    }

    public void MarkPlayEnds()
    {
        // With the flag still set, this charges the time since the last booking, which would
        // otherwise be lost.
        Book();
        playing = false;
        Clock.Stop(Count);
        records.TryFlush();
    }

    private async Task Check(string? user)
    {
        Book();
        admitted = null;
        await Wait.NextFrame;
        if (user is null)
        {
            answer?.Invoke(GateCode.NoAccount, "尚未登录");
        }
        else if (!records.Has($"{user}/age") && !await AskAge(user))
        {
            answer?.Invoke(GateCode.Stopped, "年龄确认已中止");
        }
        else if (IsOutOfTime(user))
        {
            await Refuse();
        }
        else
        {
            (admitted, bookedUntil) = (user, Clock.Now);
            answer?.Invoke(GateCode.Passed, "可以开始游戏");
        }
    }

    private async Task<bool> AskAge(string user)
    {
        var choice = await dialogs.Ask("年龄确认",
            $"未成年人每天可游玩{MinutesPerDay}分钟。这只是记在本机上的一句声明，不询问姓名或证件号码。", "我已成年", "我未成年");
        if (choice is null) return false;
        records.Set($"{user}/age", choice == 0 ? Adult : Minor);
        records.TryFlush();
        return true;
    }

    private async Task Refuse()
    {
        var reason = $"这个未成年人账号今天的{MinutesPerDay}分钟已经用完，请明天再来。";
        answer?.Invoke(GateCode.TimeUsedUp, reason);
        if (await dialogs.Ask("今日时长已满", reason, offersSwitch ? ["切换账号"] : []) is not null)
            answer?.Invoke(GateCode.SwitchAccount, "玩家要求切换账号");
    }

    private async Task Count()
    {
        while (playing)
        {
            await Wait.Seconds(BookingInterval);
            Book();
            if (admitted is null || !IsOutOfTime(admitted)) continue;
            // Clearing the user first makes later rounds skip the check, so the refusal comes
            // once. It runs as its own routine so that its open dialog does not hold up this loop.
            admitted = null;
            Clock.Start(Refuse);
        }
    }

    private void Book()
    {
        if (playing && admitted is { } user && IsMinor(user))
        {
            // The seconds go in before the day because SecondsToday compares the stored day: were
            // the day set first, yesterday's 3600 seconds would count as today's.
            records.Set($"{user}/seconds", SecondsToday(user) + (float)(Clock.Now - bookedUntil));
            records.Set($"{user}/day", Today);
        }
        bookedUntil = Clock.Now;
    }

    private bool IsMinor(string user) => records.GetInt($"{user}/age") == Minor;

    private bool IsOutOfTime(string user) => IsMinor(user) && SecondsToday(user) >= MinutesPerDay * 60;

    private float SecondsToday(string user) => records.GetInt($"{user}/day") == Today ? records.GetFloat($"{user}/seconds") : 0;
}
