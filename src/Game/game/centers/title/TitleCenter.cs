using System.Collections.Concurrent;
using Script.Data;

namespace Script.Source.Game;

/// <summary>The titles the player has earned, each with the status of its award, and the title in use.</summary>
public sealed class TitleCenter
{
    private readonly ConcurrentDictionary<uint, AwardStatus> titles = new();

    /// <summary>Whether the award statuses were fetched from the server since the last logout.</summary>
    public bool IsStatusSet { get; set; }

    /// <summary>The title in use; 0 for none.</summary>
    public uint CurrentTitleId { get; set; }

    /// <summary>Takes the title in use and the owned titles, each with its award to claim until the statuses are fetched.</summary>
    public void Login(uint currentTitleId, IEnumerable<uint>? titleIds)
    {
        CurrentTitleId = currentTitleId;
        foreach (var id in titleIds ?? []) titles[id] = AwardStatus.Award;
    }

    /// <summary>Adds the titles not held yet, each with its award to claim, and gives them in list order.</summary>
    public List<uint> RenewTitles(IEnumerable<uint> titleIds)
    {
        var added = new List<uint>();
        foreach (var id in titleIds)
            if (titles.TryAdd(id, AwardStatus.Award)) added.Add(id);
        return added;
    }

    /// <summary>Takes the server's award status of each listed title, as its number.</summary>
    public void SetAwardStatus(IReadOnlyDictionary<uint, byte> titleToStatus)
    {
        foreach (var (id, status) in titleToStatus) titles[id] = (AwardStatus)status;
        IsStatusSet = true;
    }

    public void ChangeTitle(uint titleId) => CurrentTitleId = titleId;

    public Dictionary<uint, AwardStatus> GetAllTitleAndStatus() => new(titles);

    public List<uint> GetAllTitleId() => [.. titles.Keys];

    public void ReceiveAward(uint titleId) => titles[titleId] = AwardStatus.Received;

    public void Logout()
    {
        IsStatusSet = false;
        CurrentTitleId = 0;
        titles.Clear();
    }
}
