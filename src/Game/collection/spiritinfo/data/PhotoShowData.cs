using Script.Tools;

namespace Script.Data.SpiritInfo;

/// <summary>
/// One photo story: its picture under "Texture/Vorrel/", its text, the tip shown when it closes (title 0 and no
/// message for none), the relic music of its group and its own music.
/// </summary>
public sealed record PhotoShowData(string SpriteName, uint Story, uint TipTitle, IReadOnlyList<ColorSpan> TipMessage, string RelicMusic, string PhotoMusic);
