global using static Ulmarin.Services;

namespace Ulmarin;

/// <summary>Short names for what nearly every handler reaches for.</summary>
public static class Services
{
    public static GlobalController Game => GlobalController.Instance;

    public static ItemController Lists => ItemController.Instance;

    public static PlayerData Player => Game.Data;

    /// <summary>Writes a line of the system's to the message log.</summary>
    public static void Announce(string message) => MsgController.Instance.AddMsg("系统消息:\n" + message);
}
