namespace Platform.Input;

/// <summary>A component that takes the keyboard focus when tapped and loses it when something else is pressed.</summary>
public interface ISelectHandler
{
    void OnSelect(bool selected);
}
