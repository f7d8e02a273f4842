/*
 * Holds the last assigned sprite name, empty at first, for tests to read.
 */
using Platform.Animation;
using Platform.Scene;

namespace Platform.Tests.Animation;

internal sealed class FakeSprite : Component, ISpriteFrameTarget
{
    public string SpriteName { get; set; } = string.Empty;
}
