using System.Text.Json;

namespace Tallowmere.Server.Content;

/// <summary>
/// The table files the server hands out, read once at start, and the few rows the server's own rules need.
/// Files are kept in memory and looked up by their exact name only, so no request ever reaches the file system.
/// </summary>
public sealed class ContentTables
{
    private static readonly JsonSerializerOptions RowOptions = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<string, byte[]> filesByName;
    private readonly Dictionary<uint, ContainerRow> containersById;
    private readonly Dictionary<uint, GroupRow> groupsById;
    private readonly Dictionary<uint, HeroRow> heroesById;
    private readonly Dictionary<uint, ItemRow> itemsById;
    private readonly Dictionary<uint, DecorateRow> decoratesById;
    private readonly Dictionary<uint, MonsterRow> monstersById;
    private readonly Dictionary<uint, PartnerRow> partnersById;

    private ContentTables(Dictionary<string, byte[]> filesByName, IReadOnlyList<string> tableNames)
    {
        this.filesByName = filesByName;
        TableNames = tableNames;
        TotalBytes = filesByName.Values.Sum(bytes => (long)bytes.Length);
        Groups = Rows<GroupRow>("Group");
        Containers = Rows<ContainerRow>("Container");
        Heroes = Rows<HeroRow>("Hero");
        Items = Rows<ItemRow>("Item");
        Monsters = Rows<MonsterRow>("Monster").Where(row => row.Id is not null).OrderBy(row => row.Id).ToList();
        Partners = Rows<PartnerRow>("Partner");
        TitleIds = IdsOf("Title");
        FrameIds = IdsOf("Frame");
        ThemeIds = IdsOf("Theme");
        containersById = ById(Containers, row => row.Id);
        groupsById = ById(Groups, row => row.Id);
        heroesById = ById(Heroes, row => row.Id);
        itemsById = ById(Items, row => row.Id);
        decoratesById = ById(Rows<DecorateRow>("Decorate"), row => row.Id);
        monstersById = ById(Monsters, row => row.Id);
        partnersById = ById(Partners, row => row.Id);
    }

    /// <summary>The tables present in the content folder, in download order.</summary>
    public IReadOnlyList<string> TableNames { get; }

    public long TotalBytes { get; }

    /// <summary>The download size the game shows: whole kilobytes, rounded up.</summary>
    public long TotalKilobytes => (TotalBytes + 1023) / 1024;

    public IReadOnlyList<GroupRow> Groups { get; }

    public IReadOnlyList<ContainerRow> Containers { get; }

    public IReadOnlyList<HeroRow> Heroes { get; }

    public IReadOnlyList<ItemRow> Items { get; }

    /// <summary>The monsters in id order, the order in which they come to a monster relic.</summary>
    public IReadOnlyList<MonsterRow> Monsters { get; }

    public IReadOnlyList<PartnerRow> Partners { get; }

    public IReadOnlySet<uint> TitleIds { get; }

    public IReadOnlySet<uint> FrameIds { get; }

    public IReadOnlySet<uint> ThemeIds { get; }

    /// <summary>Reads every known table file of the folder; a table without a file is left out, a damaged one stops the start.</summary>
    public static ContentTables Load(string directory)
    {
        if (!Directory.Exists(directory))
        {
            throw new DirectoryNotFoundException($"content folder not found: {directory}");
        }

        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        var present = new List<string>();
        foreach (var name in KnownTables.Names)
        {
            var path = Path.Combine(directory, name + ".json");
            if (!File.Exists(path))
            {
                continue;
            }

            var bytes = File.ReadAllBytes(path);
            EnsureRowList(path, bytes);
            files.Add(name + ".json", bytes);
            present.Add(name);
        }

        return new ContentTables(files, present);
    }

    /// <summary>The bytes of a table file by its file name ("Hero.json"); any other name has none.</summary>
    public bool TryGetFile(string fileName, out byte[] bytes) =>
        filesByName.TryGetValue(fileName, out bytes!);

    public ContainerRow? FindContainer(uint id) => containersById.GetValueOrDefault(id);

    public GroupRow? FindGroup(uint id) => groupsById.GetValueOrDefault(id);

    public HeroRow? FindHero(uint id) => heroesById.GetValueOrDefault(id);

    public ItemRow? FindItem(uint id) => itemsById.GetValueOrDefault(id);

    public DecorateRow? FindDecorate(uint id) => decoratesById.GetValueOrDefault(id);

    public MonsterRow? FindMonster(uint id) => monstersById.GetValueOrDefault(id);

    public PartnerRow? FindPartner(uint id) => partnersById.GetValueOrDefault(id);

    /// <summary>The heroes of a group in id order.</summary>
    public IReadOnlyList<HeroRow> HeroesOf(uint groupId) =>
        Heroes.Where(row => row.GroupId == groupId && row.Id is not null).OrderBy(row => row.Id).ToList();

    /// <summary>The table's rows by id; of two rows with one id the first counts.</summary>
    private static Dictionary<uint, T> ById<T>(IEnumerable<T> rows, Func<T, uint?> id)
    {
        var byId = new Dictionary<uint, T>();
        foreach (var row in rows)
        {
            if (id(row) is { } key)
            {
                byId.TryAdd(key, row);
            }
        }

        return byId;
    }

    private static void EnsureRowList(string path, byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                throw new InvalidDataException($"{path}: a table file must be a JSON array of rows");
            }
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }

    private HashSet<uint> IdsOf(string tableName) =>
        Rows<IdRow>(tableName).Where(row => row.Id is not null).Select(row => row.Id!.Value).ToHashSet();

    private IReadOnlyList<T> Rows<T>(string tableName)
        where T : class
    {
        if (!filesByName.TryGetValue(tableName + ".json", out var bytes))
        {
            return [];
        }

        try
        {
            var rows = JsonSerializer.Deserialize<List<T?>>(bytes, RowOptions) ?? [];
            return rows.OfType<T>().ToList();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{tableName}.json: {exception.Message}", exception);
        }
    }
}
