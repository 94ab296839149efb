using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game;

/// <summary>What the profile's settings.json can change: addresses, links and lists. The rules get it from <see cref="Services"/>.</summary>
public sealed record GameSettings
{
    /// <summary>With none, the host starts a server in its own process and puts its address here.</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>Uploads, ranking, bans and what an operator queues. With none, it is the host's own server, as for the time.</summary>
    public string GameApiServer { get; init; } = "";

    /// <summary>The PvP league, whose root is "/api/pvp" under this address. With none, it is the host's own server.</summary>
    public string PvpServer { get; init; } = "";

    /// <summary>The league that the developer panel can switch to, in the same form.</summary>
    public string PvpTestServer { get; init; } = "";

    /// <summary>
    /// For a server with a self-signed certificate: its address, such as https://host:7450, and the certificate's SHA-256 fingerprint,
    /// which the server prints at its start. That address then shows that certificate or none.
    /// </summary>
    public Dictionary<string, string> PinnedCertificates { get; init; } = [];

    /// <summary>The first two are asked before the time server is. With none, only the time server is asked.</summary>
    public string[] NtpServers { get; init; } = ["pool.ntp.org", "time.cloudflare.com"];

    /// <summary>The platform's leaderboard for the highest stage.</summary>
    public string StageLeaderboard { get; init; } = "highest_stage";

    /// <summary>The title quits for these player ids.</summary>
    public string[] ExcludedIds { get; init; } = [];

    /// <summary>The title quits for a player id that contains one of these.</summary>
    public string[] ExcludedIdFragments { get; init; } = [];

    /// <summary>An upload under one of these user names, or one of the ids above, is marked as banned.</summary>
    public string[] ExcludedNames { get; init; } = [];

    /// <summary>The entry of an item restore that opens the developer panel. With none, nothing does.</summary>
    public string DeveloperPanelWord { get; init; } = "zilfa";

    /// <summary>The player id that the download diagnostic asks about.</summary>
    public string DiagnosticAccount { get; init; } = "";

    /// <summary>Sends and receives the test mail.</summary>
    public Mailbox SupportMailbox { get; init; } = new();

    /// <summary>Devices that are kept out of the stage ranking.</summary>
    public string[] DeveloperDevices { get; init; } = [];

    public string CommunityLink { get; init; } = "";
    public string NoticeLink { get; init; } = "";
    public string AndroidStoreLink { get; init; } = "";
    public string AppStoreLink { get; init; } = "";
    public string KoreanAppStoreLink { get; init; } = "";

    public bool Excludes(string id) => ExcludedIds.Contains(id) || ExcludedIdFragments.Any(fragment => fragment.Length > 0 && id.Contains(fragment));
}
