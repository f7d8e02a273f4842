namespace Platform.Input;

/// <summary>A component told when the pointer goes down on its node's collider (true) and up again (false).</summary>
public interface IPressHandler
{
    void OnPress(bool pressed);
}
