namespace Script.Source.Backend.Result;

/// <summary>
/// Runs an action on every read of a failure. An action that throws gives a failure carrying what it threw: the
/// first failure has already reached the action, and the action's own fault must reach the failure sink rather
/// than the frame loop.
/// </summary>
public sealed class OnFailureResult<T>(Action<Exception> action, ResultYieldInstruction<T> result) : ResultYieldInstruction<T>
{
    public override bool IsWaiting => result.IsWaiting;
    public override Result<T> Current => Result.Catching(() => result.Current.OnFailure(action));
    public override void Dispose() => result.Dispose();
}
