namespace Platform.Widgets;

/// <summary>A component that can say in one line what it shows, for scene dumps and test failures.</summary>
public interface IDescribable
{
    string Describe();
}
