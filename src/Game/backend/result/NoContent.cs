namespace Script.Source.Backend.Result;

/// <summary>The success value of an operation that gives no data.</summary>
public sealed class NoContent
{
    public override string ToString() => "NoContent";
}
