using System.Reflection;
using Platform.Injection;
using Script.Di;
using Script.Tests.Support;

namespace Script.Tests.Core;

/// <summary>
/// The app's own container, as the composition root leaves it. A registration missing from the root fails here
/// rather than on the screen that first needs it.
/// </summary>
public sealed class RegistrationTests : IDisposable
{
    private const BindingFlags DeclaredMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The names of the classes that nothing but the root builds: one the root forgets is reached by nobody.</summary>
    private static readonly string[] LayerSuffixes = ["UseCase", "Repository", "Service", "Web"];

    private readonly GameHarness game = new("http://127.0.0.1:9", startScene: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_registration_and_every_use_case_repository_web_and_view_dependency_resolves()
    {
        var failures = new List<string>();
        foreach (var (type, id, by) in Needs())
        {
            try
            {
                game.Container.Resolve(type, id);
            }
            catch (ContainerException exception)
            {
                failures.Add($"{by}: {exception.Message}");
            }
        }

        Assert.Empty(failures);
    }

    /// <summary>
    /// What the root registers, each interface of the game's use cases, repositories, services and webs, and each
    /// parameter of an initialisation method, with who needs it.
    /// </summary>
    private List<(Type Type, string? Id, string By)> Needs()
    {
        var needs = game.Container.Registrations.Select(registration => (registration.Type, registration.Id, By: "the root")).ToList();
        foreach (var type in typeof(TallowmereInstaller).Assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(DeclaredMethods).Where(method => method.IsDefined(typeof(InjectAttribute))))
                foreach (var parameter in method.GetParameters())
                    needs.Add((parameter.ParameterType, parameter.GetCustomAttribute<IdAttribute>()?.Id, type.Name));
            if (type is { IsClass: true, IsAbstract: false } && LayerSuffixes.Any(suffix => type.Name.EndsWith(suffix, StringComparison.Ordinal)))
                foreach (var face in type.GetInterfaces().Where(face => face.Assembly == type.Assembly))
                    foreach (var id in IdsOf(face))
                        needs.Add((face, id, type.Name));
        }
        return needs;
    }

    /// <summary>The ids an interface is registered under when it is registered only by ids (the scene lists, the shop's tabs); else none.</summary>
    private IEnumerable<string?> IdsOf(Type face)
    {
        var ids = game.Container.Registrations.Where(registration => registration.Type == face).Select(registration => registration.Id).ToList();
        return ids.Count > 0 && !ids.Contains(null) ? ids : [null];
    }
}
