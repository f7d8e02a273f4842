namespace Platform.Gui;

/// <summary>A component that draws on the immediate-mode overlay every frame while it is active and enabled.</summary>
public interface IGuiDrawer
{
    void OnGui(ImmediateGui gui);
}
