using System.Runtime.CompilerServices;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>
/// The caller's texts of a web call. A form cannot carry a null text, and building one would throw at the caller;
/// such a call sends nothing and fails as a result instead, which reaches the caller's failure action like every
/// other fault of a call.
/// </summary>
internal static class TextArguments
{
    public static ResultYieldInstruction<T> Call<T>(string? text, Func<ResultYieldInstruction<T>> call,
        [CallerArgumentExpression(nameof(text))] string name = "") =>
        text == null ? Refused<T>(name) : call();

    public static ResultYieldInstruction<T> Call<T>(string? first, string? second, Func<ResultYieldInstruction<T>> call,
        [CallerArgumentExpression(nameof(first))] string firstName = "",
        [CallerArgumentExpression(nameof(second))] string secondName = "") =>
        first == null ? Refused<T>(firstName) : Call(second, call, secondName);

    private static ResultYieldInstruction<T> Refused<T>(string name) => Brannic.RunCatching<T>(() => throw new ArgumentNullException(name));
}
