namespace Script.Data.Note;

/// <summary>A crumb's heading for a tip; no content.</summary>
public sealed record TipCrumbShowData(uint Title, uint Content);
