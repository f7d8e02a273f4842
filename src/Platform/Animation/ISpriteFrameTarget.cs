namespace Platform.Animation;

/// <summary>A component showing one named sprite of an atlas, which frame motions flip through.</summary>
public interface ISpriteFrameTarget
{
    string SpriteName { get; set; }
}
