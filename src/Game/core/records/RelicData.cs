namespace Script.Data;

/// <summary>What a relic scene is opened with: its group, where its view template lies and whether the tutorial runs in it.</summary>
public sealed class RelicData
{
    public uint GroupId { get; init; }

    /// <summary>The group's model; the relic view is built from "UI/Relic/" + this + "/Relic".</summary>
    public string RelicPath { get; init; } = "";

    public bool IsNew { get; init; }

    /// <summary>The slot of the spirit the tutorial points at; 0 when none.</summary>
    public int TeacherIndex { get; init; }

    public GroupType GroupType { get; init; }
    public PaymentType GroupPaymentType { get; init; }
}
