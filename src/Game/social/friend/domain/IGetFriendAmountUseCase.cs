
namespace Script.Domain.Friend;

/// <summary>The number of cached friends.</summary>
public interface IGetFriendAmountUseCase
{
    int Invoke();
}
