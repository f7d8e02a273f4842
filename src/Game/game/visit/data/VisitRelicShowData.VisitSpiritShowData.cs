namespace Script.Data.Visit;

public sealed partial class VisitRelicShowData
{
    /// <summary>A friend's spirit: the hero, its model, and whether it may still be grabbed in this visit.</summary>
    public sealed record VisitSpiritShowData(uint SpiritId, string SpiritModel, bool CanGrab);
}
