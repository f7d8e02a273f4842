namespace Script.Domain.Book;

/// <summary>Stores the do-not-catch marks edited in the book.</summary>
public interface ISaveUncatchableIdsUseCase
{
    void Invoke();
}
