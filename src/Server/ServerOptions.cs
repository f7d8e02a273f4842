using Tallowmere.Server.Accounts;
using Tallowmere.Server.Fixtures;
using Tallowmere.Server.Notice;
using Tallowmere.Server.RemoteConfig;

namespace Tallowmere.Server;

/// <summary>How a game server is set up: where it keeps its data, which tables it serves and what it answers with.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = 5080;

    public int Port { get; init; } = DefaultPort;

    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Tallowmere", "Server");

    /// <summary>The folder of the table files; by default the game's built-in tables copied beside the server.</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "Json");

    /// <summary>The data version of the served tables; a client holding a lower one downloads them.</summary>
    public uint DataVersion { get; init; } = 1;

    public string UpdateMessage { get; init; } = "";

    public RemoteConfigValues RemoteConfig { get; init; } = new();

    /// <summary>The marquee texts, in the order the hub shows them.</summary>
    public IReadOnlyList<string> MessageBoard { get; init; } = [];

    /// <summary>The announcements of the notice window.</summary>
    public IReadOnlyList<AnnouncementOption> Announcements { get; init; } =
    [
        new(1, "歡迎來到遺跡", "抓精靈、升級容器、拜訪好友。\\n祝你玩得開心！", 1767225600, 1),
        new(2, "新年活動", "在活動場景抓鞭炮：所有玩家一起把進度條填滿。", 1767225600, 2),
    ];

    /// <summary>What the New Year event's server-wide total starts from, before any player's fire crackers.</summary>
    public long NewYearBaseFireCracker { get; init; }

    public StartingCurrencies StartingCurrencies { get; init; } = StartingCurrencies.Default;

    /// <summary>A state the server adds to its data folder at start, when the folder does not hold it yet.</summary>
    public ServerFixture Fixture { get; init; }

    /// <summary>The clock that spawn intervals, buff end times and new relics are measured by; tests set the time themselves.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The draw of which hero and which buff type come; the server calls only <see cref="System.Random.Next(int)"/>.</summary>
    public Random Random { get; init; } = Random.Shared;
}
