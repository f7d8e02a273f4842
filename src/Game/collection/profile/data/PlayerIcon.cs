namespace Script.Data.PlayerInfo;

/// <summary>A head icon the player may show: a caught spirit and the sprite of its icon.</summary>
public sealed record PlayerIcon(uint SpiritId, string SpriteName);
