/*
 * Pins down how TableJson.Parse turns a JSON array into rows keyed by their id, and which inputs
 * make it reject the whole table. The record classes used have fields of different widths, so the
 * accepted limits in one test and the rejected neighbours in another mark the same boundaries. The
 * last test checks the table file name tied to each record class.
 */
using System.Text.Json;
using Script.Source.TableDataSource;
using TallowmereTable.TableData;

namespace Script.Tests.Tables;

public class TableJsonTests
{
    /// <summary>
    /// Member names match by exact case: the last row spells them "name" and "ICON", so both count
    /// as unknown and the fields keep 0 and the empty text.
    /// </summary>
    [Theory]
    [InlineData("""[{"Id": 4, "Name": null, "Icon": null}]""", 0, "")]
    [InlineData("""[{"Id": 4}]""", 0, "")]
    [InlineData("""[{"Id": 4, "Name": 25004, "Icon": "Hero004", "Wings": 2, "Extra": {"a": [1, 2]}}]""", 25004, "Hero004")]
    [InlineData("""[{"Id": 4, "name": 25004, "ICON": "Hero004"}]""", 0, "")]
    public void Missing_null_and_unknown_members_leave_the_zero_value_and_are_skipped(string json, int name, string icon)
    {
        var row = TableJson.Parse<HeroTableData>(json)[4];

        Assert.Equal(name, row.Name);
        Assert.Equal(icon, row.Icon);
    }

    /// <summary>
    /// The numeric cases sit just outside a field's range, such as Level 256 where 255 is accepted,
    /// or have the wrong JSON type. The last three have the wrong shape: an object instead of an
    /// array, a bare null, and a null row.
    /// </summary>
    [Theory]
    [InlineData("""[{"ID": 1, "Level": 256}]""")]
    [InlineData("""[{"ID": 1, "Level": -1}]""")]
    [InlineData("""[{"ID": 65536}]""")]
    [InlineData("""[{"ID": 1, "PaymentAmount": 4294967296}]""")]
    [InlineData("""[{"ID": 1, "Level": 1.5}]""")]
    [InlineData("""[{"ID": 1, "Level": "2"}]""")]
    [InlineData("""[{"ID": 1, "Icon": 7}]""")]
    [InlineData("""{"ID": 1}""")]
    [InlineData("null")]
    [InlineData("[null]")]
    public void A_value_that_does_not_fit_its_field_fails_the_whole_table(string json)
    {
        Assert.ThrowsAny<JsonException>(() => TableJson.Parse<ContainerTableData>(json));
    }

    [Fact]
    public void Numbers_read_at_the_full_width_of_their_fields()
    {
        var container = TableJson.Parse<ContainerTableData>("""[{"ID": 65535, "Level": 255, "PaymentAmount": 4294967295}]""")[65535];
        var partner = TableJson.Parse<PartnerTableData>("""[{"Id": 1, "PaymentAmount": -5, "ParamA": -2147483648}]""")[1];

        Assert.Equal((255, 4294967295u), (container.Level, container.PaymentAmount));
        Assert.Equal((-5, int.MinValue), (partner.PaymentAmount, partner.ParamA));
    }

    [Fact]
    public void Two_rows_with_the_same_id_fail_the_whole_table()
    {
        // Duplicates surface as ArgumentException, not as the JsonException of malformed input, so
        // code that catches only JsonException would miss them.
        var error = Assert.Throws<ArgumentException>(() =>
            TableJson.Parse<ItemTableData>("""[{"Id": 7, "Level": 1}, {"Id": 8}, {"Id": 7, "Level": 2}]"""));

        Assert.Contains("7", error.Message);
    }

    [Fact]
    public void Every_record_class_declares_its_table_file()
    {
        // The comparison is of sequences, so a new table class must be added here at the position
        // where TableClasses yields it.
        Assert.Equal(
            ["Container", "Crumbs", "Decorate", "Frame", "Group", "Hero", "Item", "Monster", "Partner", "Shop", "String", "Theme", "Title", "Trophy"],
            TallowmereTable.TableClassProvider.TableClasses.Select(FileNameOf));
        // The file name cannot be derived from the class name: CrumbTableData reads "Crumbs".
        Assert.Equal("Crumbs", TableTypeManager.GetTableFileName<CrumbTableData>());
    }

    /// <summary>
    /// GetTableFileName takes its type as a generic argument, so a Type known only at run time has
    /// to go through reflection.
    /// </summary>
    private static string FileNameOf(Type type) =>
        (string)typeof(TableTypeManager).GetMethod(nameof(TableTypeManager.GetTableFileName))!
            .MakeGenericMethod(type).Invoke(null, null)!;
}
