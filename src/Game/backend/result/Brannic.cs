/*
 * Gives callers one place to create waits without naming the classes behind them. RunCatching
 * wraps a plain block, and the Combine overloads join two to eight waits of different types into
 * one whose value comes from a transform. Each method only constructs an object, and errors
 * surface later as a failed Result when Current is read. The combined wait takes over disposal of
 * its inputs, so disposing it disposes them too.
 */
namespace Script.Source.Backend.Result;

/// <summary>Entry points that build result waits; nothing runs until a frame task reads the result.</summary>
public static class Brannic
{
    /// <summary>
    /// The block runs again on each read of Current, so one with side effects should be read once;
    /// inside a Combine it is not run at all if an earlier input has failed.
    /// </summary>
    public static ResultYieldInstruction<T> RunCatching<T>(Func<T> block) => new RunCatchingResult<T>(block);

    /// <summary>
    /// Argument order decides which error is reported: if result1 and result2 both fail, the caller
    /// sees result1's exception and result2 is not read.
    /// </summary>
    public static ResultYieldInstruction<TR> Combine<T1, T2, TR>(
        ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2,
        Func<T1, T2, TR> transform) =>
        new CombineResult<T1, T2, TR>(result1, result2, transform);

    /// <summary>
    /// The transform takes its parameters in the same order as the results, here T1, T2, T3.
    /// </summary>
    public static ResultYieldInstruction<TR> Combine<T1, T2, T3, TR>(
        ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3,
        Func<T1, T2, T3, TR> transform) =>
        new CombineResult<T1, T2, T3, TR>(result1, result2, result3, transform);

    public static ResultYieldInstruction<TR> Combine<T1, T2, T3, T4, TR>(
        ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4,
        Func<T1, T2, T3, T4, TR> transform) =>
        new CombineResult<T1, T2, T3, T4, TR>(result1, result2, result3, result4, transform);

    /// <summary>
    /// The combined wait is ready only when the slowest of the five inputs is ready.
    /// </summary>
    public static ResultYieldInstruction<TR> Combine<T1, T2, T3, T4, T5, TR>(
        ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, ResultYieldInstruction<T5> result5,
        Func<T1, T2, T3, T4, T5, TR> transform) =>
        new CombineResult<T1, T2, T3, T4, T5, TR>(result1, result2, result3, result4, result5, transform);

    public static ResultYieldInstruction<TR> Combine<T1, T2, T3, T4, T5, T6, TR>(
        ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, ResultYieldInstruction<T5> result5, ResultYieldInstruction<T6> result6,
        Func<T1, T2, T3, T4, T5, T6, TR> transform) =>
        new CombineResult<T1, T2, T3, T4, T5, T6, TR>(result1, result2, result3, result4, result5, result6, transform);

    public static ResultYieldInstruction<TR> Combine<T1, T2, T3, T4, T5, T6, T7, TR>(
        ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, ResultYieldInstruction<T5> result5, ResultYieldInstruction<T6> result6, ResultYieldInstruction<T7> result7,
        Func<T1, T2, T3, T4, T5, T6, T7, TR> transform) =>
        new CombineResult<T1, T2, T3, T4, T5, T6, T7, TR>(result1, result2, result3, result4, result5, result6, result7, transform);

    /// <summary>
    /// This is the widest overload; to join more waits, pass the result of one Combine as an input
    /// to another, since both are ResultYieldInstruction values.
    /// </summary>
    public static ResultYieldInstruction<TR> Combine<T1, T2, T3, T4, T5, T6, T7, T8, TR>(
        ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, ResultYieldInstruction<T5> result5, ResultYieldInstruction<T6> result6, ResultYieldInstruction<T7> result7, ResultYieldInstruction<T8> result8,
        Func<T1, T2, T3, T4, T5, T6, T7, T8, TR> transform) =>
        new CombineResult<T1, T2, T3, T4, T5, T6, T7, T8, TR>(result1, result2, result3, result4, result5, result6, result7, result8, transform);
}
