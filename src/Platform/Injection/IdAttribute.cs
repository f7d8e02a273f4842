namespace Platform.Injection;

/// <summary>Asks for the registration made under this id rather than the one without an id.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class IdAttribute(string id) : Attribute
{
    public string Id { get; } = id;
}
