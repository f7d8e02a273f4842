namespace Script.Source.Backend.Result;

public sealed class OnSuccessResult<T>(Action<T> action, ResultYieldInstruction<T> result) : ResultYieldInstruction<T>
{
    public override bool IsWaiting => result.IsWaiting;
    public override Result<T> Current => result.Current.OnSuccess(action);
    public override void Dispose() => result.Dispose();
}
