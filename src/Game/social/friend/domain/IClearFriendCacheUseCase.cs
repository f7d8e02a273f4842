
namespace Script.Domain.Friend;

/// <summary>Clears the friend window's changed flag and drops the list listeners.</summary>
public interface IClearFriendCacheUseCase
{
    void Invoke();
}
