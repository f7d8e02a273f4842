using Tallowmere.Server.Content;

namespace Tallowmere.Server.Shop;

/// <summary>The rows of what the player can buy: crumb notes, frames, adornments and currency exchanges.</summary>
public sealed class ShopTables(ContentTables tables)
{
    public IReadOnlyDictionary<uint, CrumbRow> Crumbs { get; } = TableRows.ById<CrumbRow>(tables, "Crumbs", row => row.Id);

    public IReadOnlyDictionary<uint, PricedRow> Frames { get; } = TableRows.ById<PricedRow>(tables, "Frame", row => row.Id);

    public IReadOnlyDictionary<uint, PricedRow> Decorates { get; } = TableRows.ById<PricedRow>(tables, "Decorate", row => row.Id);

    public IReadOnlyDictionary<uint, ShopRow> Exchanges { get; } = TableRows.ById<ShopRow>(tables, "Shop", row => row.Id);
}
