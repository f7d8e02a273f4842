using Script.Data;
using Script.Source.Backend.Result;

namespace Script.Domain.Start;

/// <summary>Creates a user for a sign-in type and key and enters the game with it.</summary>
public interface IPostCreateUserSocialUseCase
{
    ResultYieldInstruction<RelicData> Invoke(string type, string key);
}
