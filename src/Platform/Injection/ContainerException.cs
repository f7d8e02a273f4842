/*
 * Reports failed registration or resolution; ResolveArguments wraps one per dependency level,
 * prefixing the owner.
 */
namespace Platform.Injection;

public sealed class ContainerException(string message, Exception? inner = null) : Exception(message, inner);
