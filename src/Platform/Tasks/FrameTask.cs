using System.Collections;
using Platform.Logging;
using Platform.Scene;
using Platform.Timing;

namespace Platform.Tasks;

/// <summary>
/// A coroutine resumed once per frame on the main thread. It may yield null (next frame), a
/// <see cref="WaitForSeconds"/>, a <see cref="WaitForSecondsUnscaled"/>, an <see cref="IWait"/>, another
/// <see cref="FrameTask"/> (waits for its end) or a nested <see cref="IEnumerator"/> (runs it to its end first).
/// </summary>
public sealed class FrameTask : IWait
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;
    private double resumeAt;
    private bool resumeAtUnscaled;
    private long waitFrame = -1;

    internal FrameTask(IEnumerator routine, Component? owner)
    {
        stack.Push(routine);
        Owner = owner;
    }

    public Component? Owner { get; }
    public bool IsDone { get; private set; }
    public bool KeepWaiting => !IsDone;

    /// <summary>Ends the task; it is never resumed again. Its routines are disposed, so their finally blocks run.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        waitingOn = null;
        while (stack.Count > 0)
            (stack.Pop() as IDisposable)?.Dispose();
    }

    /// <summary>Resumes the task when its wait is over. Returns false once the task has ended.</summary>
    internal bool Step(FrameClock clock, EngineLog log)
    {
        if (IsDone) return false;
        if (!WaitIsOver(clock)) return true;
        try
        {
            Advance(clock);
        }
        catch (Exception exception)
        {
            FailWith(exception, log);
        }
        return !IsDone;
    }

    private bool WaitIsOver(FrameClock clock)
    {
        if (clock.FrameCount <= waitFrame) return false;
        switch (waitingOn)
        {
            case null:
                return true;
            case TimeMarker:
                return (resumeAtUnscaled ? clock.UnscaledTime : clock.Time) >= resumeAt;
            case IWait wait:
                return !wait.KeepWaiting;
            default:
                return true;
        }
    }

    private void Advance(FrameClock clock)
    {
        waitingOn = null;
        waitFrame = clock.FrameCount;
        while (stack.Count > 0)
        {
            var routine = stack.Peek();
            var moved = routine.MoveNext();
            // The routine may have stopped its own task (its owner deactivated) while it ran.
            if (IsDone) return;
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            switch (routine.Current)
            {
                case null:
                    waitingOn = NextFrame;
                    return;
                case WaitForSeconds wait:
                    waitingOn = TimeMarker.Instance;
                    resumeAtUnscaled = false;
                    resumeAt = clock.Time + wait.Seconds;
                    return;
                case WaitForSecondsUnscaled wait:
                    waitingOn = TimeMarker.Instance;
                    resumeAtUnscaled = true;
                    resumeAt = clock.UnscaledTime + wait.Seconds;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case IWait wait:
                    waitingOn = wait;
                    return;
                default:
                    waitingOn = NextFrame;
                    return;
            }
        }
        IsDone = true;
    }

    /// <summary>Runs the task up to its first wait, as happens when it is started.</summary>
    internal void RunFirstStep(FrameClock clock, EngineLog log)
    {
        try
        {
            Advance(clock);
        }
        catch (Exception exception)
        {
            FailWith(exception, log);
        }
    }

    private void FailWith(Exception exception, EngineLog log)
    {
        log.Exception(exception);
        try
        {
            Stop();
        }
        catch (Exception disposeFailure)
        {
            log.Exception(disposeFailure);
        }
    }

    private static readonly object NextFrame = new();

    private sealed class TimeMarker
    {
        public static readonly TimeMarker Instance = new();
    }
}
