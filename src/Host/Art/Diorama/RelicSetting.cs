namespace Host.Art.Diorama;

/// <summary>Where a relic's diorama is set, which decides what its wall, ground, container and props are.</summary>
public enum RelicSetting
{
    PumpkinPatch,
    Kitchen,
    Festival,
}
