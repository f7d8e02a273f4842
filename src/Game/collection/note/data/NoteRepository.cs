/*
 * Builds the note lists from the crumb table joined with the player's state, and unlocks note
 * halves through the web service. Both queries load the table first and end in GenNoteShowData,
 * which turns the rows into cells, filters and sorts them. Unlocking checks the balance locally,
 * posts the crumb, and only then changes the crumb and payment state held by the centers, so the
 * list it returns shows the new status and prices.
 */
using Platform.Injection;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Data.Main;
using Script.Source.Game;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Data.Note;

public sealed class NoteRepository(
    GroupCenter groupCenter, SpawnCenter spawnCenter, CrumbCenter crumbCenter, TitleCenter titleCenter, PlayerCenter playerCenter,
    ICrumbsWeb crumbsWeb, [Id("cache")] ITableDataSource<CrumbTableData> crumbSource) : INoteRepository
{
    /// <summary>The scene of notes that belong to no relic; its notes come before every other scene's.</summary>
    public const uint CommonScene = 99;

    public void RegisterCrumbListener(ICoinListener listener) => playerCenter.RegisterPaymentListener(PaymentType.Crumb, listener);

    /// <summary>
    /// Names only the payment type, not the listener.
    /// </summary>
    public void UnregisterCrumbListener() => playerCenter.UnregisterPaymentListener(PaymentType.Crumb);

    public ResultYieldInstruction<NoteShowData> GetSelectedNote(CrumbType type, IReadOnlySet<uint> scenes) =>
        crumbSource.LoadData().MapCatching(table => GenNoteShowData(type, scenes, table));

    public ResultYieldInstruction<NoteShowData> UnlockCrumb(CrumbType type, IReadOnlySet<uint> scenes, uint crumbId) =>
        crumbSource.LoadData().Then(table =>
        {
            // Also taken when both halves are already open, as there is no next half to pay for.
            if (!CanPayNextHalf(crumbId, table)) return Brannic.RunCatching(() => GenNoteShowData(type, scenes, table));
            return crumbsWeb.PostCrumbs(crumbId).MapCatching(_ =>
            {
                // Runs only after the post has succeeded. The center reports which price applied,
                // and the balance is charged only if it did open a half; the list is generated
                // afterwards so that its CanBuy flags use the reduced balance.
                if (crumbCenter.UnlockCrumb(crumbId, table, out var paymentType, out var amount)) playerCenter.SpentPayment(paymentType, amount);
                return GenNoteShowData(type, scenes, table);
            });
        });

    /// <summary>
    /// A crumb without a stored status counts as Lock. Lock is judged by price A and OpenA by price
    /// B; any other status gives false.
    /// </summary>
    private bool CanPayNextHalf(uint crumbId, IDictionary<uint, CrumbTableData> table)
    {
        var row = table.Row(crumbId);
        return crumbCenter.GetAllCrumbs().GetValueOrDefault(crumbId, CrumbStatus.Lock) switch
        {
            CrumbStatus.Lock => playerCenter.CanAfford((PaymentType)row.PaymentTypeA, row.PaymentAmountA),
            CrumbStatus.OpenA => playerCenter.CanAfford((PaymentType)row.PaymentTypeB, row.PaymentAmountB),
            _ => false,
        };
    }

    private NoteShowData GenNoteShowData(CrumbType type, IReadOnlySet<uint> scenes, IDictionary<uint, CrumbTableData> table)
    {
        var crumbs = crumbCenter.GetAllCrumbs();
        // A set, because each title note looks its id up here.
        var titles = titleCenter.GetAllTitleId().ToHashSet();
        var heroes = spawnCenter.GetAllHero();
        // Cells are made for the whole table before the filter, so a row of unknown type fails the
        // list whichever kind and scenes were asked for.
        var notes = table.Values.Select(row => Cell(row, crumbs, titles, heroes))
            .Where(note => note.Type == type && scenes.Contains(note.Scene)).ToList();
        notes.Sort(Compare);
        return new NoteShowData(groupCenter.GetAllGroupId(), notes);
    }

    private NoteCellShowData Cell(CrumbTableData row, IReadOnlyDictionary<uint, CrumbStatus> crumbs, HashSet<uint> titles,
        IReadOnlyDictionary<uint, Hero> heroes)
    {
        var type = (CrumbType)row.Type;
        // The type decides what ReferenceId refers to: a title id or a hero id.
        var hasGot = type switch
        {
            CrumbType.Title => titles.Contains(row.ReferenceId),
            CrumbType.Spirit => heroes.ContainsKey(row.ReferenceId),
            _ => throw new ArgumentOutOfRangeException(nameof(row), row.Type, $"crumb {row.Id} is of no known type"),
        };
        var typeA = (PaymentType)row.PaymentTypeA;
        var typeB = (PaymentType)row.PaymentTypeB;
        // Both halves' prices are checked against the balance on their own, whatever the note's
        // status.
        return new NoteCellShowData(row.Id, row.Title, row.ContentA, typeA, row.PaymentAmountA, playerCenter.CanAfford(typeA, row.PaymentAmountA),
            row.ContentB, typeB, row.PaymentAmountB, playerCenter.CanAfford(typeB, row.PaymentAmountB), type, row.Group,
            crumbs.GetValueOrDefault(row.Id, CrumbStatus.Lock), hasGot);
    }

    /// <summary>Notes not got first; then by scene, the common scene first, and within a scene by id.</summary>
    private static int Compare(NoteCellShowData a, NoteCellShowData b)
    {
        // For example, notes not got in scenes 99, 2 and 5 come in that order, and a got note of
        // scene 99 comes after all three.
        if (a.HasGot != b.HasGot) return a.HasGot ? 1 : -1;
        if (a.Scene == b.Scene) return a.Id.CompareTo(b.Id);
        // The scenes differ from here on, so at most one is the common scene; testing both sides
        // keeps the order consistent whichever way the pair is passed.
        if (a.Scene == CommonScene) return -1;
        if (b.Scene == CommonScene) return 1;
        return a.Scene.CompareTo(b.Scene);
    }
}
