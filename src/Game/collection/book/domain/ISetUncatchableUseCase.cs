namespace Script.Domain.Book;

/// <summary>Marks a caught spirit as one the relic is not to catch, or clears the mark, until the book closes.</summary>
public interface ISetUncatchableUseCase
{
    void Invoke(uint heroId, bool uncatchable);
}
