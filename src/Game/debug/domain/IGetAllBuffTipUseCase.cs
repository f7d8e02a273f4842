using Script.Data.Debug;

namespace Script.Domain.Debug;

/// <summary>The buff comparisons made so far, newest first.</summary>
public interface IGetAllBuffTipUseCase
{
    List<BuffTipShowData> Invoke();
}
