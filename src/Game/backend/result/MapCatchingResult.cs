/*
 * Wraps a wait so that its success value is transformed on each read; two reads run the transform
 * twice.
 */
namespace Script.Source.Backend.Result;

public sealed class MapCatchingResult<TIn, TOut>(ResultYieldInstruction<TIn> result, Func<TIn, TOut> transform)
    : ResultYieldInstruction<TOut>
{
    public override bool IsWaiting => result.IsWaiting;
    public override Result<TOut> Current => result.Current.MapCatching(transform);
    public override void Dispose() => result.Dispose();
}
