namespace Ulmarin;

/// <summary>
/// What the store platform knows the game by (settings.json). Not a record, so that printing it shows no secret.
/// </summary>
public sealed class BuildSettings
{
    public required string ClientId { get; init; }
    public required string ClientToken { get; init; }
    public required string Endpoint { get; init; }
    public required int MediaId { get; init; }
    public required string MediaKey { get; init; }
    public required int AdSpace { get; init; }
    public required string Channel { get; init; }
    public required string RewardName { get; init; }

    public static BuildSettings Load() => Shipped.Read<BuildSettings>("settings.json");
}
