using Platform;
using Platform.Physics;
using Platform.Widgets;
using Script.Tools;

namespace Script.Ui.Relic.Hero;

/// <summary>A spirit standing in a hero point of a relic, until it is grabbed or its relic view goes.</summary>
public sealed class HeroBehaviour : RelicFigure
{
    public static readonly Color GrabbedTint = Color.FromHex(Rs.Color.GRABBED_SPIRIT_COLOR);

    /// <summary>The hero this spirit is, set by the spawn view that places it.</summary>
    public uint HeroId { get; set; }

    /// <summary>
    /// With false the spirit can no longer be touched and looks greyed out: it has been grabbed in a friend's relic,
    /// where it stays. True changes nothing.
    /// </summary>
    public void SetCanGrabForMp(bool canGrab)
    {
        if (canGrab) return;
        Node.GetComponentInChildren<Collider>()?.Destroy();
        foreach (var sprite in Node.GetComponentsInChildren<SpriteView>(includeInactive: true)) sprite.Tint = GrabbedTint;
    }
}
