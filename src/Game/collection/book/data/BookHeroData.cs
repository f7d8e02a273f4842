namespace Script.Data.Book;

/// <summary>One spirit of a book page: id and name only once caught (0 and the placeholder name before), its picture, its do-not-catch mark.</summary>
public sealed record BookHeroData(uint Id, uint Name, string SpriteName, bool Show, bool IsUncatchable);
