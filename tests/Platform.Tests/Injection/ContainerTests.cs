/*
 * Covers registering, resolving and injecting with Container, over a real stage and template
 * registry. Small nested types act as services: two interfaces on one class, a named Source, a
 * Repository with dependencies, and a View component that logs when it is injected and woken. The
 * first tests resolve plain objects; the later ones build components from templates or add them to
 * nodes, where injection has to come before waking. Anything that creates a View must first
 * register the container as "Di" and a Source as "cache", because its Init asks for both.
 */
using Platform.Injection;
using Platform.Scene;
using Platform.Templates;

namespace Platform.Tests.Injection;

public class ContainerTests
{
    private readonly Stage stage = new();
    private readonly TemplateRegistry templates = new();
    private readonly Container container;

    public ContainerTests() => container = new Container(templates, stage);

    public interface IGreeter { string Greet(); }
    /// <summary>
    /// A second interface on Greeter, so a test can tell one shared instance from one instance per
    /// interface.
    /// </summary>
    public interface IFarewell { string Bye(); }

    public sealed class Greeter : IGreeter, IFarewell
    {
        public string Greet() => "hello";
        public string Bye() => "bye";
    }

    public sealed class Source(string name) { public string Name { get; } = name; }

    /// <summary>
    /// The id on the second parameter picks one of several Source registrations; the greeter is
    /// looked up by type alone.
    /// </summary>
    public sealed class Repository(IGreeter greeter, [Id("cache")] Source source)
    {
        public IGreeter Greeter { get; } = greeter;
        public Source Source { get; } = source;
    }

    /// <summary>
    /// Can never be constructed, since its only constructor needs a finished instance of itself.
    /// </summary>
    public sealed class NeedsItself(NeedsItself other) { public NeedsItself Other { get; } = other; }

    public sealed class View : Component
    {
        /// <summary>
        /// Init and OnAwake both write here, which makes their relative order testable.
        /// </summary>
        public List<string> Order { get; } = new();
        public Container? Di { get; private set; }
        public Source? Cache { get; private set; }

        /// <summary>
        /// Called by the container, not by the tests; its parameters are resolved by type and id as
        /// constructor parameters are.
        /// </summary>
        [Inject]
        public void Init([Id("Di")] Container di, [Id("cache")] Source cache)
        {
            Di = di;
            Cache = cache;
            Order.Add("init");
        }

        protected override void OnAwake() => Order.Add("awake");
    }

    [Fact]
    public void By_interfaces_resolves_one_shared_instance_through_every_interface()
    {
        container.RegisterInterfaces<Greeter>();

        var greeter = container.Resolve<IGreeter>();

        Assert.Same(greeter, container.Resolve<IFarewell>());
        // The concrete type is registered along with its interfaces and leads to the same object.
        Assert.Same(greeter, container.Resolve<Greeter>());
    }

    [Fact]
    public void Ids_tell_apart_registrations_of_one_type()
    {
        container.RegisterInstance(new Source("resource"), "resource");
        container.RegisterInstance(new Source("cache"), "cache");
        container.RegisterInterfaces<Greeter>();
        // No instance is supplied, so the container constructs the Repository and fills both
        // parameters itself.
        container.Register<Repository>();

        var repository = container.Resolve<Repository>();

        Assert.Equal("cache", repository.Source.Name);
        Assert.Same(repository, container.Resolve<Repository>());
        Assert.Equal("resource", container.Resolve<Source>("resource").Name);
        // Asking without an id does not fall back to a registration that has one, even though two
        // exist.
        Assert.Throws<ContainerException>(() => container.Resolve<Source>());
    }

    [Fact]
    public void By_class_is_built_lazily_once()
    {
        var built = 0;
        // Counts factory runs: none at registration, then one for two Resolve calls.
        container.RegisterFactory(_ => { built++; return new Source("lazy"); });
        Assert.Equal(0, built);

        container.Resolve<Source>();
        container.Resolve<Source>();

        Assert.Equal(1, built);
    }

    [Fact]
    public void Errors_name_what_is_missing_or_circular_or_duplicated()
    {
        // Registering succeeds although nothing Repository needs is present; dependencies are
        // checked when it is resolved.
        container.Register<Repository>();
        container.Register<NeedsItself>();

        var missing = Assert.Throws<ContainerException>(() => container.Resolve<Repository>());
        Assert.Contains("IGreeter", missing.Message);
        var circular = Assert.Throws<ContainerException>(() => container.Resolve<NeedsItself>());
        Assert.Contains("depends on itself", circular.Message);
        // The earlier failed Resolve did not remove the registration, so a second one for the same
        // type is a duplicate.
        Assert.Throws<ContainerException>(() => container.Register<Repository>());
    }

    [Fact]
    public void Template_views_are_injected_with_ids_before_they_wake()
    {
        container.RegisterInstance(container, "Di");
        container.RegisterInstance(new Source("cache"), "cache");
        // The factory adds View the plain way to a node outside the stage. Injection happens
        // afterwards, in Instantiate, and must still come before OnAwake.
        templates.Register("UI/Tip", () =>
        {
            var root = new Node("Tip");
            root.AddChild("Body").AddComponent<View>();
            return root;
        });

        var view = container.Instantiate<View>("UI/Tip", stage.UiRoot);

        Assert.Same(container, view.Di);
        Assert.Equal("cache", view.Cache!.Name);
        Assert.Equal(new[] { "init", "awake" }, view.Order);
        // View sits on Body, one level below the template's root, so Instantiate searched the
        // children and the grandparent is the requested parent.
        Assert.Same(stage.UiRoot, view.Node.Parent!.Parent);
    }

    [Fact]
    public void From_template_registration_builds_once_under_the_persistent_root()
    {
        container.RegisterInstance(container, "Di");
        container.RegisterInstance(new Source("cache"), "cache");
        var builds = 0;
        templates.Register("Sound/MusicControl", () =>
        {
            builds++;
            var node = new Node("MusicControl");
            node.AddComponent<View>();
            return node;
        });
        // Only names the template; the node is built when View is first resolved, and the second
        // Resolve returns that same component.
        container.RegisterFromTemplate<View>("Sound/MusicControl");

        var first = container.Resolve<View>();

        Assert.Same(first, container.Resolve<View>());
        Assert.Equal(1, builds);
        // No parent was given, so the built node goes under the stage's persistent root.
        Assert.Same(stage.Persistent, first.Node.Parent);
    }

    [Fact]
    public void Added_component_is_injected_before_it_wakes()
    {
        container.RegisterInstance(container, "Di");
        container.RegisterInstance(new Source("cache"), "cache");

        // The node is already on the stage, so the container has to inject the new component
        // before it can wake.
        var view = container.AddComponent<View>(stage.UiRoot.AddChild("Relic"));

        Assert.Equal(new[] { "init", "awake" }, view.Order);
    }

    [Fact]
    public void Missing_template_is_an_error_naming_the_path()
    {
        // Nothing was registered under this path, and the message must repeat it in full.
        var error = Assert.Throws<TemplateNotFoundException>(() => container.Instantiate("UI/Relic/Nowhere/Relic", stage.UiRoot));

        Assert.Contains("UI/Relic/Nowhere/Relic", error.Message);
    }
}
