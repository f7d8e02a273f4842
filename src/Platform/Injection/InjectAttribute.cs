namespace Platform.Injection;

/// <summary>Marks a view's initialisation method: the container calls it with resolved arguments before the view wakes.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
