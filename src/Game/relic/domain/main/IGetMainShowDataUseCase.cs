using Script.Data.Main;
using Script.Source.Backend.Result;

namespace Script.Domain.Main;

/// <summary>Gives the player's head icon and frame, the marquee texts and the banner flag.</summary>
public interface IGetMainShowDataUseCase
{
    ResultYieldInstruction<MainShowData> Invoke();
}
