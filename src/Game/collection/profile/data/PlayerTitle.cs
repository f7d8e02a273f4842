using Script.Tools;

namespace Script.Data.PlayerInfo;

/// <summary>A title the player may show, its name in the colour of its rate; id 0 for none.</summary>
public sealed record PlayerTitle(uint Id, ColorSpan ColorSpan);
