/*
 * Adds typed front ends, for two to eight inputs, to the untyped CombineResult<TR>, which does the
 * waiting, reading and disposing. Each class passes its waits up as an array and wraps the typed
 * transform in a lambda that casts the collected objects back to their own types. The base fills
 * the value array in the order of the wait array, so position i in one must match position i in
 * the other.
 */
namespace Script.Source.Backend.Result;

/// <summary>
/// With result1 giving 5 and result2 giving "a", the base builds {5, "a"} and the lambda calls
/// transform(5, "a").
/// </summary>
public sealed class CombineResult<T1, T2, TR>(ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, Func<T1, T2, TR> transform)
    : CombineResult<TR>([result1, result2], v => transform((T1)v[0]!, (T2)v[1]!));

/// <summary>
/// The compiler does not check the indexes against the types: swapping two of them fails the cast
/// at read time, which the base reports as a failed result, or goes unnoticed when both types are
/// the same.
/// </summary>
public sealed class CombineResult<T1, T2, T3, TR>(ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, Func<T1, T2, T3, TR> transform)
    : CombineResult<TR>([result1, result2, result3], v => transform((T1)v[0]!, (T2)v[1]!, (T3)v[2]!));

public sealed class CombineResult<T1, T2, T3, T4, TR>(ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, Func<T1, T2, T3, T4, TR> transform)
    : CombineResult<TR>([result1, result2, result3, result4], v => transform((T1)v[0]!, (T2)v[1]!, (T3)v[2]!, (T4)v[3]!));

/// <summary>
/// The null-forgiving marks only silence the compiler; a null success value of a reference type
/// still reaches the transform as null.
/// </summary>
public sealed class CombineResult<T1, T2, T3, T4, T5, TR>(ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, ResultYieldInstruction<T5> result5, Func<T1, T2, T3, T4, T5, TR> transform)
    : CombineResult<TR>([result1, result2, result3, result4, result5], v => transform((T1)v[0]!, (T2)v[1]!, (T3)v[2]!, (T4)v[3]!, (T5)v[4]!));

public sealed class CombineResult<T1, T2, T3, T4, T5, T6, TR>(ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, ResultYieldInstruction<T5> result5, ResultYieldInstruction<T6> result6, Func<T1, T2, T3, T4, T5, T6, TR> transform)
    : CombineResult<TR>([result1, result2, result3, result4, result5, result6], v => transform((T1)v[0]!, (T2)v[1]!, (T3)v[2]!, (T4)v[3]!, (T5)v[4]!, (T6)v[5]!));

public sealed class CombineResult<T1, T2, T3, T4, T5, T6, T7, TR>(ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, ResultYieldInstruction<T5> result5, ResultYieldInstruction<T6> result6, ResultYieldInstruction<T7> result7, Func<T1, T2, T3, T4, T5, T6, T7, TR> transform)
    : CombineResult<TR>([result1, result2, result3, result4, result5, result6, result7], v => transform((T1)v[0]!, (T2)v[1]!, (T3)v[2]!, (T4)v[3]!, (T5)v[4]!, (T6)v[5]!, (T7)v[6]!));

/// <summary>
/// To add a wider class, extend the type parameters, the wait array and the cast list together,
/// then add the matching Combine overload in Brannic.
/// </summary>
public sealed class CombineResult<T1, T2, T3, T4, T5, T6, T7, T8, TR>(ResultYieldInstruction<T1> result1, ResultYieldInstruction<T2> result2, ResultYieldInstruction<T3> result3, ResultYieldInstruction<T4> result4, ResultYieldInstruction<T5> result5, ResultYieldInstruction<T6> result6, ResultYieldInstruction<T7> result7, ResultYieldInstruction<T8> result8, Func<T1, T2, T3, T4, T5, T6, T7, T8, TR> transform)
    : CombineResult<TR>([result1, result2, result3, result4, result5, result6, result7, result8], v => transform((T1)v[0]!, (T2)v[1]!, (T3)v[2]!, (T4)v[3]!, (T5)v[4]!, (T6)v[5]!, (T7)v[6]!, (T8)v[7]!));
