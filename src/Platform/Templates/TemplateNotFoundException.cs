/*
 * Raised by TemplateRegistry.Build when TryBuild returns null; keeps the requested path.
 */
namespace Platform.Templates;

public sealed class TemplateNotFoundException(string path)
    : Exception($"no view template at \"{path}\"")
{
    public string Path { get; } = path;
}
