/*
 * Checks that the shipped tables agree with each other and with the code: text ids, links between
 * rows, payment kinds and rows used by fixed numbers. One ShippedTables fixture serves the whole
 * class and is only read. The broad checks gather a label or id for each bad row and assert at the
 * end that nothing was gathered, so a single run can report several faults at once. Small private
 * helpers decide whether an id has a text, an award is known or a text can be formatted.
 */
using System.Globalization;
using System.Reflection;
using Script.Data;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Tests.Tables;

public sealed class ShippedTablesTests(ShippedTables tables) : IClassFixture<ShippedTables>
{
    [Fact]
    public void Every_text_id_a_row_names_is_in_the_string_table()
    {
        // The label travels with the id, so that a failure names the row and column to correct.
        var named = new List<(string Where, uint Id)>();
        foreach (var row in tables.Containers.Values) named.Add(($"Container {row.ID} Name", row.Name));
        foreach (var row in tables.Crumbs.Values)
            named.AddRange([($"Crumbs {row.Id} Title", row.Title), ($"Crumbs {row.Id} ContentA", row.ContentA), ($"Crumbs {row.Id} ContentB", row.ContentB)]);
        foreach (var row in tables.Decorates.Values) named.Add(($"Decorate {row.Id} Name", row.Name));
        foreach (var row in tables.Frames.Values) named.Add(($"Frame {row.Id} Name", row.Name));
        foreach (var row in tables.Groups.Values)
            named.AddRange([($"Group {row.Id} Name", row.Name), ($"Group {row.Id} StoryContentA", row.StoryContentA), ($"Group {row.Id} StoryContentB", row.StoryContentB)]);
        // RequireContainer and RequireItem are checked as text ids here, not as rows of the
        // container or item table.
        foreach (var row in tables.Heroes.Values)
            named.AddRange([
                ($"Hero {row.Id} Name", row.Name), ($"Hero {row.Id} Describe", row.Describe),
                ($"Hero {row.Id} RequireContainer", row.RequireContainer), ($"Hero {row.Id} RequireItem", row.RequireItem),
                ($"Hero {row.Id} SpecialCondition", row.SpecialCondition)]);
        foreach (var row in tables.Items.Values) named.Add(($"Item {row.Id} Name", row.Name));
        foreach (var row in tables.Partners.Values)
            named.AddRange([($"Partner {row.Id} Name", row.Name), ($"Partner {row.Id} DescribeFormat", row.DescribeFormat)]);
        foreach (var row in tables.Shops.Values) named.Add(($"Shop {row.Id} Title", row.Title));
        foreach (var row in tables.Themes.Values) named.Add(($"Theme {row.Id} Name", row.Name));
        foreach (var row in tables.Titles.Values)
            named.AddRange([($"Title {row.Id} Name", row.Name), ($"Title {row.Id} Answer", row.Answer)]);
        foreach (var row in tables.Trophies.Values)
            named.AddRange([($"Trophy {row.Id} Name", row.Name), ($"Trophy {row.Id} Detail", row.Detail)]);
        // Chat lines have no column of their own; their ids are computed, 50 for each partner
        // group. Group 1 needs 11001 to 11050 and group 10 needs 11451 to 11500, so a new partner
        // group needs 50 texts as well. Distinct avoids repeating the block for each partner of a
        // group.
        foreach (var partnerGroup in tables.Partners.Values.Select(row => (uint)row.PartnerGroup).Distinct())
            for (var line = 0u; line < 50; line++)
                named.Add(($"chat line {line} of partner group {partnerGroup}", 10951 + 50 * partnerGroup + line));

        // An id of 0 gets no exemption: each column collected above must name a real text.
        Assert.Empty(named.Where(entry => !HasText(entry.Id)).Select(entry => $"{entry.Where}: {entry.Id}"));
    }

    [Fact]
    public void Every_named_string_id_has_a_text_and_every_text_formats()
    {
        // Reflection covers new constants without a change here. The cast unboxes, so a public
        // static field of another type than uint would throw.
        var constants = typeof(Rs.String).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (field.Name, Id: (uint)field.GetValue(null)!)).ToList();

        // Guards against reflection finding too little, since the checks below would pass on an
        // empty list. Adding or removing a constant means changing this number.
        Assert.Equal(168, constants.Count);
        Assert.Empty(constants.Where(constant => !HasText(constant.Id)).Select(constant => constant.Name));
        // Only "{0" is searched for, so "{0}" and "{0:N0}" both pass. The indexer cannot miss
        // here, because the check before has already shown that each id exists.
        Assert.Empty(constants.Where(constant => constant.Name.EndsWith("FORMAT", StringComparison.Ordinal)
                && !tables.Strings[constant.Id].Chinese.Contains("{0", StringComparison.Ordinal))
            .Select(constant => constant.Name));
        Assert.Empty(tables.Strings.Values.Where(row => !Formats(row.Chinese)).Select(row => row.Id));
    }

    [Fact]
    public void Every_chain_and_reference_points_at_an_existing_row_of_the_same_scene()
    {
        var problems = new List<string>();
        foreach (var group in tables.Groups.Values)
        {
            // A PreviousGroupId of 0 is accepted as having no predecessor. The start container has
            // no such exemption: it must exist, belong to this group and be at level 1.
            if (group.PreviousGroupId != 0 && !tables.Groups.ContainsKey(group.PreviousGroupId)) problems.Add($"Group {group.Id} PreviousGroupId");
            if (!tables.Containers.TryGetValue(group.StartContainerId, out var start) || start.Group != group.Id || start.Level != 1)
                problems.Add($"Group {group.Id} StartContainerId");
            if (!Enum.IsDefined((GroupType)group.GroupType)) problems.Add($"Group {group.Id} GroupType");
        }
        foreach (var row in tables.Containers.Values)
        {
            // A chain ends in a row that names itself as next. Any other link must stay in the
            // group and go up by exactly one level, so a row at level 3 may point to itself or to
            // a row at level 4.
            if (!tables.Containers.TryGetValue(row.NextId, out var next) || next.Group != row.Group || (next.ID != row.ID && next.Level != row.Level + 1))
                problems.Add($"Container {row.ID} NextId");
            if (!tables.Groups.TryGetValue(row.Group, out var group) || group.GroupType != row.ContainerType) problems.Add($"Container {row.ID} Group");
        }
        // Items carry no level check; the next row only has to share the group and the position,
        // which a row pointing to itself does.
        foreach (var row in tables.Items.Values)
            if (!tables.Items.TryGetValue(row.NextId, out var next) || next.Group != row.Group || next.Position != row.Position)
                problems.Add($"Item {row.Id} NextId");
        foreach (var row in tables.Partners.Values)
        {
            if (!tables.Partners.TryGetValue(row.NextId, out var next) || next.PartnerGroup != row.PartnerGroup) problems.Add($"Partner {row.Id} NextId");
            if (!tables.Groups.ContainsKey(row.Condition)) problems.Add($"Partner {row.Id} Condition");
            // ParamA has to be a group id only from partner group 10 upwards; below that it is not
            // checked.
            if (row.PartnerGroup >= 10 && !tables.Groups.ContainsKey((uint)row.ParamA)) problems.Add($"Partner {row.Id} ParamA");
        }
        // All twelve title slots are looked up, so an unused slot with 0 would be reported unless
        // a title 0 exists.
        foreach (var row in tables.Trophies.Values)
            foreach (var titleId in TitleIdsOf(row))
                if (!tables.Titles.ContainsKey(titleId)) problems.Add($"Trophy {row.Id} title {titleId}");
        foreach (var row in tables.Heroes.Values)
            if (!tables.Groups.ContainsKey(row.GroupId)) problems.Add($"Hero {row.Id} GroupId");
        foreach (var row in tables.Crumbs.Values)
        {
            // Type selects the table that ReferenceId points into: 1 for heroes, 2 for titles. Any
            // other type is reported as a problem.
            var known = row.Type switch { 1 => tables.Heroes.ContainsKey(row.ReferenceId), 2 => tables.Titles.ContainsKey(row.ReferenceId), _ => false };
            if (!known) problems.Add($"Crumbs {row.Id} ReferenceId");
            // Group 99 is let through without a matching row.
            if (row.Group != 99 && !tables.Groups.ContainsKey(row.Group)) problems.Add($"Crumbs {row.Id} Group");
        }
        foreach (var row in tables.Decorates.Values)
            if (!tables.Groups.ContainsKey(row.Group) || row.Place is not (1 or 2)) problems.Add($"Decorate {row.Id}");
        foreach (var row in tables.Items.Values)
            if (!tables.Groups.ContainsKey(row.Group)) problems.Add($"Item {row.Id} Group");

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_price_reward_and_award_is_a_known_kind()
    {
        // Gathers the payment columns of all these tables as int, so that one check against the
        // enum covers them.
        var paymentTypes = new List<(string Where, int Type)>();
        paymentTypes.AddRange(tables.Containers.Values.SelectMany(row => new[]
            { ($"Container {row.ID}", (int)row.PaymentType), ($"Container {row.ID} unlock 1", row.UnlockType1), ($"Container {row.ID} unlock 2", row.UnlockType2), ($"Container {row.ID} unlock 3", row.UnlockType3) }));
        paymentTypes.AddRange(tables.Heroes.Values.SelectMany(row => new[] { ($"Hero {row.Id}", (int)row.SelfPaymentType), ($"Hero {row.Id} friend", row.FriendPaymentType) }));
        paymentTypes.AddRange(tables.Items.Values.Select(row => ($"Item {row.Id}", (int)row.PaymentType)));
        paymentTypes.AddRange(tables.Monsters.Values.Select(row => ($"Monster {row.Id}", (int)row.DropType)));
        paymentTypes.AddRange(tables.Partners.Values.Select(row => ($"Partner {row.Id}", (int)row.PaymentType)));
        paymentTypes.AddRange(tables.Shops.Values.SelectMany(row => new[] { ($"Shop {row.Id} spent", (int)row.SpentType), ($"Shop {row.Id} buy", row.BuyType) }));
        paymentTypes.AddRange(tables.Crumbs.Values.SelectMany(row => new[] { ($"Crumbs {row.Id} A", (int)row.PaymentTypeA), ($"Crumbs {row.Id} B", row.PaymentTypeB) }));
        paymentTypes.AddRange(tables.Decorates.Values.Select(row => ($"Decorate {row.Id}", (int)row.PaymentType)));
        paymentTypes.AddRange(tables.Frames.Values.Select(row => ($"Frame {row.Id}", (int)row.PaymentType)));
        paymentTypes.AddRange(tables.Themes.Values.Select(row => ($"Theme {row.Id}", (int)row.PaymentType)));

        // Casting an unknown number to an enum does not fail, so IsDefined is needed to find it.
        Assert.Empty(paymentTypes.Where(entry => !Enum.IsDefined((PaymentType)entry.Type)).Select(entry => entry.Where));
        // Stricter than the enum check: a friend price may not be of type 0 or 99, even where the
        // enum defines them.
        Assert.Empty(tables.Heroes.Values.Where(row => row.FriendPaymentType is 0 or 99).Select(row => row.Id));
        Assert.Empty(tables.Titles.Values.Where(row => row.Rate is < 1 or > 3 || !IsKnownAward(row.AwardType, row.AwardAmount)).Select(row => row.Id));
        Assert.Empty(tables.Trophies.Values.Where(row => !IsKnownAward(row.BronzeAwardType, row.BronzeAwardAmount)
            || !IsKnownAward(row.SilverAwardType, row.SilverAwardAmount) || !IsKnownAward(row.GoldAwardType, row.GoldAwardAmount)).Select(row => row.Id));
    }

    [Fact]
    public void The_rows_that_the_game_looks_up_by_number_exist()
    {
        Assert.Equal("Relic01", tables.Groups[1].Model);
        Assert.Equal((ushort)1, tables.Heroes[1].GroupId);
        Assert.Equal("Hero001", tables.Heroes[1].Model);
        Assert.True(tables.Titles.ContainsKey(1));
        // Range takes a start and a count, so this covers heroes 81 to 95.
        Assert.All(Enumerable.Range(81, 15), id => Assert.True(tables.Heroes.ContainsKey((uint)id)));
        Assert.Contains(tables.Groups.Values, group => group.StartContainerId == 6 && group.GroupType == (byte)GroupType.Pumpkin);
        Assert.Equal((1, (ushort)1), (tables.Crumbs[161].Type, tables.Crumbs[161].Group));
        Assert.Equal((ushort)1, tables.Partners[1].PartnerGroup);
        // The list is exact, so a new partner group fails here until it is added.
        Assert.Equal([1, 7, 8, 10], tables.Partners.Values.Select(row => (int)row.PartnerGroup).Distinct().Order());
        Assert.All(Enum.GetValues<GroupType>(), type => Assert.Contains(tables.Groups.Values, group => group.GroupType == (byte)type));
        Assert.All(tables.Groups.Values, group => Assert.True(tables.Heroes.Values.Count(hero => hero.GroupId == group.Id) >= 15));
        Assert.Contains(tables.Heroes.Values, hero => hero.SelfPaymentType == (byte)PaymentType.Attack
            && tables.Groups[hero.GroupId].GroupType == (byte)GroupType.CookingMonster);
        // Trophy ids must run from 1 without a gap. If 3 were missing, 4 would sit at index 2,
        // where 3 is expected.
        Assert.All(tables.Trophies.Keys.Order().Select((id, index) => (id, index)), entry => Assert.Equal((uint)entry.index + 1, entry.id));
        Assert.DoesNotContain(tables.Themes.Values, theme => theme.Icon == Constant.DEFAULT_THEME);
    }

    /// <summary>
    /// A missing row and an empty text both count as having no text.
    /// </summary>
    private bool HasText(uint id) => tables.Strings.TryGetValue(id, out var row) && row.Chinese.Length > 0;

    /// <summary>
    /// The meaning of amount depends on the type: for 1 to 3 it is a quantity that must be above 0,
    /// for 11 a frame id and for 12 a theme id. So type 2 with amount 0 is refused, and type 11
    /// with amount 5 needs a frame 5.
    /// </summary>
    private bool IsKnownAward(byte type, uint amount) => type switch
    {
        1 or 2 or 3 => amount > 0,
        11 => tables.Frames.ContainsKey(amount),
        12 => tables.Themes.ContainsKey(amount),
        _ => false,
    };

    /// <summary>
    /// Tries a real format call, since only that finds unbalanced braces as well as bad indexes.
    /// With four arguments "{3}" passes and "{4}" throws; arguments a text does not use are
    /// ignored.
    /// </summary>
    private static bool Formats(string text)
    {
        try
        {
            string.Format(CultureInfo.InvariantCulture, text, 1, 2, 3, 4);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Flattens the twelve title columns into one sequence, so the reference check can loop over
    /// them.
    /// </summary>
    private static IEnumerable<uint> TitleIdsOf(TrophyTableData row) =>
    [
        row.Title1, row.Title2, row.Title3, row.Title4, row.Title5, row.Title6,
        row.Title7, row.Title8, row.Title9, row.Title10, row.Title11, row.Title12,
    ];
}
