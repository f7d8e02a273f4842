namespace Script.Source.Backend.Result;

/// <summary>
/// All or nothing over several waits: it waits while any input waits, reads the inputs strictly in order and stops
/// at the first failure, whose own exception it reports; the transform runs only when every input succeeded.
/// </summary>
public class CombineResult<TR> : ResultYieldInstruction<TR>
{
    private readonly IResultWait[] inputs;
    private readonly Func<object?[], TR> transform;

    private protected CombineResult(IResultWait[] inputs, Func<object?[], TR> transform)
    {
        this.inputs = inputs;
        this.transform = transform;
    }

    public override bool IsWaiting
    {
        get
        {
            foreach (var input in inputs)
                if (input.IsWaiting) return true;
            return false;
        }
    }

    public override Result<TR> Current => Result.RunCatching(() =>
    {
        var values = new object?[inputs.Length];
        for (var i = 0; i < inputs.Length; i++) values[i] = inputs[i].ReadValueOrThrow();
        return transform(values);
    });

    public override void Dispose()
    {
        foreach (var input in inputs) input.Dispose();
    }
}
