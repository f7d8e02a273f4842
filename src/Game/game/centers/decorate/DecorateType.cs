namespace Script.Data.Relic;

/// <summary>Where an adornment stands in a relic scene; the other place of p is 3 - p.</summary>
public enum DecorateType : byte
{
    Foreground = 1,
    Background = 2,
}
