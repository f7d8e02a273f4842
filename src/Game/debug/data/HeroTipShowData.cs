namespace Script.Data.Debug;

/// <summary>A spirit comparison: the client's side, the server's side, the server's draws as lines, and when it was asked (Unix seconds).</summary>
public sealed record HeroTipShowData(ContainerTipShowData BrannicContainer, ContainerTipShowData FerrowContainer, IReadOnlyList<string> RandomResult, long Timestamp);
