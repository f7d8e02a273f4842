using Script.Source.Game;

namespace Script.Tests.Spawn;

/// <summary>Writes each polling condition as "spirit g1 True 20" (kind, group, should request, seconds).</summary>
internal sealed class ConditionReport(string kind, List<string> reports) : SpawnCenter.ISpawnDataListener
{
    public void OnChange(uint groupId, bool shouldRequest, uint requestTime) =>
        reports.Add($"{kind} g{groupId} {shouldRequest} {requestTime}");
}
