namespace Script.Data.PlayerInfo;

/// <summary>A frame around the head icon; id 0 and the sprite "None" for no frame.</summary>
public sealed record PlayerFrame(uint FrameId, string SpriteName = PlayerFrame.NoneSprite, uint FrameName = 0)
{
    public const string NoneSprite = "None";

    public static PlayerFrame None { get; } = new(0);
}
