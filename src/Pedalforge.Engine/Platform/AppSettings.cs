namespace Pedalforge.Engine.Platform;

/// <summary>The settings of one installation. The defaults keep the game offline.</summary>
public sealed record AppSettings
{
    /// <summary>The link that stands for the privacy page shipped with the game.</summary>
    public const string BundledPrivacyPage = "privacy.html";

    public string AndroidGameId { get; init; } = "pedalforge-android";

    public string IosGameId { get; init; } = "pedalforge-ios";

    /// <summary>The address that the connectivity probe asks for. When empty, the probe succeeds without asking.</summary>
    public string ProbeAddress { get; init; } = "";

    /// <summary>Opened by rating the game. Empty when there is no such page.</summary>
    public string StorePageLink { get; init; } = "";

    public string PrivacyPolicyLink { get; init; } = BundledPrivacyPage;

    /// <summary>The mailto link opened by giving feedback. Empty when there is no such address.</summary>
    public string SupportMailLink { get; init; } = "";

    public string LeaderboardId { get; init; } = "trophies";

    /// <summary>The IP address that a host listens on and a client connects to.</summary>
    public string LobbyAddress { get; init; } = "127.0.0.1";

    public int LobbyPort { get; init; } = 7777;
}
