namespace Script.Data.Main;

/// <summary>What the hub shows of the player and the server once it opens.</summary>
/// <param name="FrameSpriteName">The frame's sprite, or "None" for a player without a frame.</param>
/// <param name="Messages">The marquee texts, in the server's order.</param>
public sealed record MainShowData(string HeadIconSpriteName, string FrameSpriteName, IReadOnlyList<string> Messages, bool ShowBanner);
