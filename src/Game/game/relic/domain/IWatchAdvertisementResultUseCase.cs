using Script.Data.Relic;
using Script.Source.Backend.Result;

namespace Script.Domain.Relic;

/// <summary>Posts whether an advert offer's video was watched.</summary>
public interface IWatchAdvertisementResultUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint type, uint index, uint param, bool result);
}
