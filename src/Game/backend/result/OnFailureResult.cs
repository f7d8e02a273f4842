namespace Script.Source.Backend.Result;

public sealed class OnFailureResult<T>(Action<Exception> action, ResultYieldInstruction<T> result) : ResultYieldInstruction<T>
{
    public override bool IsWaiting => result.IsWaiting;
    public override Result<T> Current => result.Current.OnFailure(action);
    public override void Dispose() => result.Dispose();
}
