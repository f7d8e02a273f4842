/*
 * Checks how unlocking moves a crumb note from closed to half open to fully open, what each step
 * costs and which calls fail. The constructor logs in with notes in different states, and a test
 * then unlocks one against the table rows below.
 */
using Script.Data;
using Script.Source.Game;
using TallowmereTable.TableData;

namespace Script.Tests.Centers;

public class CrumbCenterTests
{
    private readonly CrumbCenter center = new();

    /// <summary>
    /// The rows have equal prices, so the outcome depends on the status alone: the first half costs
    /// 5 Crumb and the second 9 Diamond.
    /// </summary>
    private static readonly Dictionary<uint, CrumbTableData> Crumbs = new()
    {
        [1] = new CrumbTableData { Id = 1, PaymentTypeA = 18, PaymentAmountA = 5, PaymentTypeB = 2, PaymentAmountB = 9 },
        [2] = new CrumbTableData { Id = 2, PaymentTypeA = 18, PaymentAmountA = 5, PaymentTypeB = 2, PaymentAmountB = 9 },
        [3] = new CrumbTableData { Id = 3, PaymentTypeA = 18, PaymentAmountA = 5, PaymentTypeB = 2, PaymentAmountB = 9 },
        [4] = new CrumbTableData { Id = 4, PaymentTypeA = 18, PaymentAmountA = 5, PaymentTypeB = 2, PaymentAmountB = 9 },
    };

    /// <summary>
    /// Note 1 is left out on purpose and behaves like note 2 with status 0: both open their first
    /// half. Note 3 has that half already, and note 4 has nothing left to open.
    /// </summary>
    public CrumbCenterTests() => center.Login(new Dictionary<uint, byte> { [2] = 0, [3] = 1, [4] = 2 });

    [Theory]
    [InlineData(1u, true, PaymentType.Crumb, 5u, CrumbStatus.OpenA)]
    [InlineData(2u, true, PaymentType.Crumb, 5u, CrumbStatus.OpenA)]
    [InlineData(3u, true, PaymentType.Diamond, 9u, CrumbStatus.OpenB)]
    [InlineData(4u, false, PaymentType.None, 0u, CrumbStatus.OpenB)]
    public void Unlocking_opens_one_half_at_its_price_and_a_fully_open_note_stays(
        uint crumbId, bool opened, PaymentType type, uint amount, CrumbStatus after)
    {
        var result = center.UnlockCrumb(crumbId, Crumbs, out var paidType, out var paid);

        Assert.Equal((opened, type, amount, after), (result, paidType, paid, center.GetAllCrumbs()[crumbId]));
    }

    [Fact]
    public void A_note_without_a_table_row_fails_and_logout_forgets_every_note()
    {
        Assert.Throws<KeyNotFoundException>(() => center.UnlockCrumb(404, Crumbs, out _, out _));

        center.Logout();

        Assert.Empty(center.GetAllCrumbs());
    }
}
