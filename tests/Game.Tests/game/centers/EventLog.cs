using System.Globalization;
using System.Numerics;
using Script.Data.Main;
using Script.Data.Relic;
using Script.Source.Game;
using Script.Tools;

namespace Script.Tests.Centers;

/// <summary>
/// A listener of every kind the centers have, writing each call as one line into a shared log, so that tests read
/// what was told, in which order, and to which of several listeners (by name).
/// </summary>
public sealed class EventLog(List<string> lines, string name) :
    ICoinListener,
    GroupCenter.IIdListener,
    MonsterCenter.IShouldRequestMonsterListener,
    MonsterCenter.IOnMonsterHealthChangedListener,
    PartnerCenter.IPartnerListener,
    DecorateCenter.IDecorateListener
{
    public EventLog(string name) : this([], name)
    {
    }

    public List<string> Lines { get; } = lines;

    /// <summary>Run inside each call, after the line is written, to look at the center while it calls.</summary>
    public Action? During { get; set; }

    /// <summary>Another listener writing into the same log.</summary>
    public EventLog Beside(string otherName) => new(Lines, otherName);

    public Action<bool> BoolCallback => value => Write(value ? "true" : "false");

    public Action<uint> UintCallback => value => Write(value.ToString(CultureInfo.InvariantCulture));

    public void OnCoinChanged(BigInteger amount) => Write(amount.ToString(CultureInfo.InvariantCulture));

    public void OnIdChanged(uint groupId, uint id) => Write($"{groupId} {id}");

    public void OnShouldRequestMonster(uint groupId) => Write($"{groupId}");

    public void OnMonsterHealthChanged(uint groupId, uint hurt, uint health, PaymentInfo? drop) =>
        Write($"{groupId} {hurt} {health} {(drop == null ? "-" : $"{drop.PaymentType}:{drop.PaymentAmount}")}");

    public void OnPartnerDataChange(uint groupId, uint partnerId, uint validTime, bool isRequest) =>
        Write($"{groupId} {partnerId} {validTime} {(isRequest ? "request" : "change")}");

    public void OnDecorateChanged(uint groupId, DecorateType position, uint decorateId) => Write($"{groupId} {position} {decorateId}");

    private void Write(string line)
    {
        Lines.Add(line.Length == 0 ? name : name + " " + line);
        During?.Invoke();
    }
}
