namespace Tallowmere.Server.State;

/// <summary>Everything the server keeps about one user: how they sign in and their game state.</summary>
public sealed class UserRecord
{
    public uint Uid { get; set; }

    /// <summary>A player the server itself keeps so that there are relics to visit; it never signs in.</summary>
    public bool IsSeededFriend { get; set; }

    /// <summary>The hash of the current login code; a new login replaces it, so only the latest code works.</summary>
    public string LoginCodeHash { get; set; } = "";

    /// <summary>The account name of the password sign-in, when the user has one.</summary>
    public string? Account { get; set; }

    public PasswordHash? Password { get; set; }

    /// <summary>Social sign-in type ("fb", "ak", "gc", "gp") to what is kept of the provider's key for this user.</summary>
    public Dictionary<string, SocialKeyHash> SocialKeys { get; set; } = [];

    public PlayerRecord Player { get; set; } = new();

    public List<ContainerRecord> Containers { get; set; } = [];

    /// <summary>Hero id to times caught.</summary>
    public SortedDictionary<uint, uint> CaughtHeroes { get; set; } = [];

    public List<uint> Titles { get; set; } = [];

    /// <summary>The owned titles whose award is claimed.</summary>
    public List<uint> ClaimedTitles { get; set; } = [];

    /// <summary>Trophy id to the levels (8, 9, 10) whose award is claimed.</summary>
    public SortedDictionary<uint, List<uint>> ClaimedTrophyLevels { get; set; } = [];

    public List<PartnerRecord> Partners { get; set; } = [];

    /// <summary>Crumb id to its status.</summary>
    public SortedDictionary<uint, byte> Crumbs { get; set; } = [];

    public List<uint> Frames { get; set; } = [];

    public List<uint> Themes { get; set; } = [];

    public List<uint> Decorates { get; set; } = [];

    /// <summary>Hits dealt while no monster stood in the relic, oldest first; the next monster to come takes them.</summary>
    public List<uint> PendingHits { get; set; } = [];

    public List<VisitRecord> Visits { get; set; } = [];

    public List<MailRecord> Mails { get; set; } = [];

    /// <summary>The ids of the announcements the player has read.</summary>
    public List<uint> ReadAnnouncements { get; set; } = [];
}
