using Script.Data;
using Script.Tools;

namespace Script.Data.SceneChange;

/// <summary>One cell of a scene list, for the player's own scenes and for a visited friend's.</summary>
public sealed class SceneShowData
{
    public uint GroupId { get; init; }

    /// <summary>The container uid of the scene; 0 for a scene not entered yet.</summary>
    public uint Uid { get; init; }

    /// <summary>The scene's container id; its start container when not entered yet.</summary>
    public uint ContainerId { get; init; }

    /// <summary>The container table row's Icon: the photo under "Texture/Relic_Photo/".</summary>
    public string IconName { get; init; } = "";

    public string SceneName { get; init; } = "";

    /// <summary>An HTML colour.</summary>
    public string TitleColor { get; init; } = "";

    /// <summary>The number of spirits the cell shows; 0 when the server gave none.</summary>
    public int SpiritAmount { get; init; }

    public PaymentType GroupPaymentType { get; init; }

    /// <summary>A scene whose start container must be bought first.</summary>
    public bool IsLock { get; init; }

    /// <summary>The unlock costs; empty for scenes entered already.</summary>
    public List<PaymentInfo> PaymentInfoList { get; init; } = [];
}
