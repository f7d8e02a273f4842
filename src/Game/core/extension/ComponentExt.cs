using Platform.Scene;

namespace Script.Extension;

public static class ComponentExt
{
    /// <summary>Destroys the whole object that carries the view: the view, the other components on it and its children.</summary>
    public static void DestroySelf(this Component view) => view.Node.Destroy();
}
