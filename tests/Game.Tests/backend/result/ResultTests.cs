/*
 * Pins the contract of Result and of the waits built on it: what is evaluated, how often, and in
 * which order. Waits are pull-based: a caller polls IsWaiting, then reads Current, and RunCatching
 * and the decorators do their work again on each read. Pending stands in for a wait under manual
 * control, counting reads and recording disposals, so the tests on Combine and Then can show which
 * inputs were touched. Exceptions thrown by callbacks are expected to become failures in the
 * result.
 */
using Script.Source.Backend.Result;

namespace Script.Tests.Backend;

public class ResultTests
{
    /// <summary>
    /// The test ends the wait by setting Waiting to false. Current returns its fixed result
    /// whatever that flag says, so an early read shows up in Reads rather than as an error.
    /// </summary>
    private sealed class Pending<T>(Result<T> result) : ResultYieldInstruction<T>
    {
        public bool Waiting { get; set; } = true;
        public int Reads { get; private set; }
        public List<string>? Disposals { get; init; }
        public string Name { get; init; } = "";
        public override bool IsWaiting => Waiting;

        public override Result<T> Current
        {
            get
            {
                Reads++;
                return result;
            }
        }

        /// <summary>
        /// Inputs can share one list, which then shows the order of disposal across them; without a
        /// list, disposing does nothing.
        /// </summary>
        public override void Dispose() => Disposals?.Add(Name);
    }

    [Fact]
    public void Success_may_hold_null_and_fold_calls_success_with_it()
    {
        var result = Result.Success<string?>(null);
        // The sentinel separates a success action called with null from one that was not called at
        // all.
        string? seen = "unset";

        result.Fold(value => seen = value, _ => throw new InvalidOperationException());

        Assert.True(result.IsSuccess);
        Assert.Null(result.GetOrNull());
        Assert.Null(seen);
    }

    [Fact]
    public void Map_of_a_failure_keeps_the_same_exception_and_skips_the_transform()
    {
        var error = new InvalidOperationException("down");
        var called = false;

        var mapped = Result.Failure<int>(error).MapCatching(value => { called = true; return value + 1; });

        Assert.Same(error, mapped.ExceptionOrNull());
        Assert.False(called);
        // GetOrThrow has to throw the very instance that went in, so a failure keeps its identity
        // through the mapping.
        Assert.Same(error, Assert.Throws<InvalidOperationException>(() => mapped.GetOrThrow()));
    }

    [Fact]
    public void Run_catching_turns_a_throw_into_a_failure_and_runs_again_on_every_read()
    {
        var runs = 0;
        // The type argument is spelled out because a lambda that only throws gives the compiler
        // nothing to infer it from.
        var wait = Brannic.RunCatching<int>(() => { runs++; throw new FormatException("bad"); });

        Assert.False(wait.IsWaiting);
        Assert.IsType<FormatException>(wait.Current.ExceptionOrNull());
        _ = wait.Current;
        // Two reads make two runs: the outcome is not cached, so an action with side effects
        // repeats them whenever Current is read.
        Assert.Equal(2, runs);
    }

    [Fact]
    public void Combine_keeps_waiting_until_every_input_is_done_and_reports_the_first_failure()
    {
        var first = new InvalidOperationException("first");
        var one = new Pending<int>(Result.Failure<int>(first)) { Waiting = false };
        var two = new Pending<string>(Result.Success("b"));
        var three = new Pending<int>(Result.Failure<int>(new InvalidOperationException("third"))) { Waiting = false };

        var combined = Brannic.Combine(one, two, three, (a, b, c) => $"{a}{b}{c}");

        // The first input has already failed, yet the combination still waits for the second: a
        // known failure does not cut the wait short.
        Assert.True(combined.IsWaiting);
        two.Waiting = false;
        Assert.False(combined.IsWaiting);
        Assert.Same(first, combined.Current.ExceptionOrNull());
        // Reading stops at the first failure in argument order, so the later inputs are not read
        // and the "third" error goes unnoticed.
        Assert.Equal(0, two.Reads);
        Assert.Equal(0, three.Reads);
    }

    [Fact]
    public void Combine_runs_the_transform_only_when_all_succeed_and_catches_its_throw()
    {
        var a = Brannic.RunCatching(() => 2);
        var b = Brannic.RunCatching(() => 3);

        Assert.Equal(5, Brannic.Combine(a, b, (x, y) => x + y).Current.GetOrThrow());
        var throwing = Brannic.Combine<int, int, int>(a, b, (_, _) => throw new ArithmeticException());
        Assert.IsType<ArithmeticException>(throwing.Current.ExceptionOrNull());
    }

    [Fact]
    public void Dispose_of_a_combination_disposes_every_input_in_order_even_unread()
    {
        var disposals = new List<string>();
        var inputs = Enumerable.Range(1, 8)
            .Select(i => new Pending<int>(Result.Success(i)) { Name = $"r{i}", Disposals = disposals, Waiting = false })
            .ToArray();

        var combined = Brannic.Combine(inputs[0], inputs[1], inputs[2], inputs[3], inputs[4], inputs[5], inputs[6], inputs[7],
            (a, b, c, d, e, f, g, h) => a + b + c + d + e + f + g + h);
        // The combination owns its inputs: disposing it reaches r1 to r8 in argument order
        // although Current was never read.
        combined.Dispose();

        Assert.Equal(Enumerable.Range(1, 8).Select(i => $"r{i}"), disposals);
    }

    public static TheoryData<string> ThrowingActions => new("on success", "on failure");

    [Theory]
    [MemberData(nameof(ThrowingActions))]
    public void A_decorator_whose_action_throws_gives_a_failure_that_reaches_the_failure_action(string decorator)
    {
        var thrown = new InvalidOperationException("the action broke");
        // One source succeeds and the other fails, so each decorator's action really runs. In the
        // second case the thrown exception replaces the original TimeoutException.
        var wait = decorator == "on success"
            ? Brannic.RunCatching(() => 1).OnSuccess(_ => throw thrown)
            : Brannic.RunCatching<int>(() => throw new TimeoutException()).OnFailure(_ => throw thrown);
        Exception? failure = null;

        var task = wait.Await(_ => Assert.Fail("no success"), exception => failure = exception);
        // Await returns an enumerator, and its callbacks run as it is advanced; stepping it to the
        // end takes the place of the frame loop.
        while (task.MoveNext())
        {
        }

        Assert.Same(thrown, failure);
    }

    [Fact]
    public void Failure_decorator_runs_its_action_on_every_read_of_a_failure()
    {
        var seen = 0;
        var wait = Brannic.RunCatching<int>(() => throw new TimeoutException()).OnFailure(_ => seen++);

        _ = wait.Current;
        _ = wait.Current;

        Assert.Equal(2, seen);
    }

    [Fact]
    public void Then_starts_the_second_wait_once_from_the_first_value_and_waits_for_it()
    {
        var disposals = new List<string>();
        var first = new Pending<int>(Result.Success(4)) { Name = "first", Disposals = disposals };
        var second = new Pending<string>(Result.Success("done")) { Name = "second", Disposals = disposals };
        var started = new List<int>();
        // The list records each call of the starter, so a single 4 at the end proves that repeated
        // polling and reading did not start the second wait again.
        var wait = first.Then(value =>
        {
            started.Add(value);
            return second;
        });

        Assert.True(wait.IsWaiting);
        first.Waiting = false;
        // The first wait is done here, but the chain goes on waiting because the second is still
        // pending.
        Assert.True(wait.IsWaiting);
        second.Waiting = false;
        Assert.False(wait.IsWaiting);
        Assert.Equal("done", wait.Current.GetOrThrow());
        _ = wait.Current;
        wait.Dispose();

        Assert.Equal([4], started);
        // Current was read twice on the chain but once on the first wait, so the first value is
        // taken a single time and kept.
        Assert.Equal(1, first.Reads);
        Assert.Equal(["first", "second"], disposals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Then_fails_without_a_second_wait_when_the_first_fails_or_starting_the_second_throws(bool firstFails)
    {
        var first = new Pending<int>(firstFails ? Result.Failure<int>(new InvalidOperationException("first")) : Result.Success(1))
        {
            Waiting = false,
        };
        var wait = first.Then<int, string>(_ => throw new InvalidOperationException("start"));

        // With no second wait to poll, the chain is finished at once. The message tells the cases
        // apart: "first" means the starter was skipped, because calling it would have given
        // "start".
        Assert.False(wait.IsWaiting);
        Assert.Equal(firstFails ? "first" : "start", wait.Current.ExceptionOrNull()!.Message);
    }
}
