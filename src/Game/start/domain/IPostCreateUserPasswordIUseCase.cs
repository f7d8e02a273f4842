using Script.Data;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

/// <summary>Creates a user with an account and a password and enters the game with it.</summary>
public interface IPostCreateUserPasswordIUseCase
{
    ResultYieldInstruction<RelicData> Invoke(string account, string password);
}
