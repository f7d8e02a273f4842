using System.Collections;
using Platform.Logging;
using Platform.Scene;
using Platform.Timing;

namespace Platform.Tasks;

/// <summary>Runs the frame tasks of a stage once per frame, in the order they were started.</summary>
public sealed class TaskRunner
{
    private readonly FrameClock clock;
    private readonly EngineLog log;
    private readonly List<FrameTask> tasks = new();
    private readonly List<FrameTask> stepping = new();

    internal TaskRunner(FrameClock clock, EngineLog log)
    {
        this.clock = clock;
        this.log = log;
    }

    public int Count => tasks.Count;

    /// <summary>Starts a task that belongs to the app, not to any node; it runs up to its first wait at once.</summary>
    public FrameTask Start(IEnumerator routine) => Start(routine, null);

    internal FrameTask Start(IEnumerator routine, Component? owner)
    {
        var task = new FrameTask(routine, owner);
        task.RunFirstStep(clock, log);
        if (!task.IsDone) tasks.Add(task);
        return task;
    }

    internal void StopOwnedBy(Component owner)
    {
        for (var i = tasks.Count - 1; i >= 0; i--)
        {
            if (tasks[i].Owner != owner) continue;
            tasks[i].Stop();
            tasks.RemoveAt(i);
        }
    }

    internal void Step()
    {
        stepping.Clear();
        stepping.AddRange(tasks);
        foreach (var task in stepping)
            task.Step(clock, log);
        tasks.RemoveAll(static task => task.IsDone);
    }
}
