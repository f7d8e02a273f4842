namespace Platform.Input;

/// <summary>A component told when its node's collider was pressed and released without a drag in between.</summary>
public interface ITapHandler
{
    void OnTap();
}
