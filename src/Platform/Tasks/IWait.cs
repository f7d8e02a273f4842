namespace Platform.Tasks;

/// <summary>A custom wait for a frame task: the task resumes in the first frame in which it no longer waits.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}
