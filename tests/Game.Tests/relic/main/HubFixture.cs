using Script.Data.Main;
using Script.Source.Backend.Result;
using Script.Source.Game;
using Script.Tests.Relic;
using Script.Tests.Support;
using TallowmereTable.TableData;

namespace Script.Tests.Relic.Main;

/// <summary>
/// The hub's repository over <see cref="RelicFixture"/>'s centers and webs and small tables: one trophy of titles 1
/// to 12, whose rates run 1, 2, 3, 1, ...; title 13 of a rate no pop-up has; frame 1; the relic fixture's groups.
/// </summary>
public sealed class HubFixture
{
    public const uint TrophyName = 900;
    public const uint RateFourTitle = 13;

    public HubFixture(RelicFixture relic)
    {
        Relic = relic;
        relic.Web.MessageBoard = () => Board is { } board ? FakeEnvironmentWeb.Reply(new Dictionary<string, string>(board))
            : Brannic.RunCatching<Dictionary<string, string>>(() => throw new InvalidOperationException("the board is down"));
        relic.Web.AccountCall = () => FakeEnvironmentWeb.Reply(new NoContent());
        Repository = new MainRepository(relic.Player, relic.Groups, relic.Spawn, Titles, relic.Partners, Notices,
            relic.HeroTable, TrophyTable, TitleTable, GroupTable, FrameTable, relic.ContainerTable,
            relic.Web, Webs, Webs, Webs, relic.Clock, relic);
    }

    public RelicFixture Relic { get; }
    public TitleCenter Titles { get; } = new();
    public NoticeCenter Notices { get; } = new();
    public HubWebs Webs { get; } = new();
    public MainRepository Repository { get; }

    /// <summary>The marquee texts the server gives; null fails the request.</summary>
    public Dictionary<string, string>? Board { get; set; } = new();

    public FixedTable<TrophyTableData> TrophyTable { get; } = new(new()
    {
        [1] = new TrophyTableData
        {
            Id = 1, Name = TrophyName, Title1 = 1, Title2 = 2, Title3 = 3, Title4 = 4, Title5 = 5, Title6 = 6,
            Title7 = 7, Title8 = 8, Title9 = 9, Title10 = 10, Title11 = 11, Title12 = 12,
        },
    });

    public FixedTable<TitleTableData> TitleTable { get; } = new(Enumerable.Range(1, 13).ToDictionary(
        id => (uint)id,
        id => new TitleTableData { Id = (ushort)id, Name = 1000 + (uint)id, Answer = 2000 + (uint)id, Rate = (ushort)(id == RateFourTitle ? 4 : (id - 1) % 3 + 1) }));

    public FixedTable<GroupTableData> GroupTable { get; } = new(new()
    {
        [RelicFixture.Pumpkin] = new GroupTableData { Id = (ushort)RelicFixture.Pumpkin, Model = "Relic01", GroupType = 1, GroupPaymentType = 1 },
        [RelicFixture.OtherPumpkin] = new GroupTableData { Id = (ushort)RelicFixture.OtherPumpkin, Model = "Relic02", GroupType = 1, GroupPaymentType = 1 },
    });

    public FixedTable<FrameTableData> FrameTable { get; } = new(new() { [1] = new FrameTableData { Id = 1, Icon = "Frame01" } });

    /// <summary>Logs in to the first Pumpkin relic with hero 1 as the head icon and the titles given.</summary>
    public void Login(params uint[] titles)
    {
        Relic.Login(RelicFixture.Body(RelicFixture.PumpkinUid, 11));
        Relic.Player.SetPlayerIcon(1);
        Titles.Login(0, titles);
    }
}
