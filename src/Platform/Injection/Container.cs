using System.Reflection;
using Platform.Scene;
using Platform.Templates;

namespace Platform.Injection;

/// <summary>
/// The dependency container. Every registration holds one shared instance for the life of the app, made by the
/// caller (instance), built on first use with constructor injection (by class, by interfaces), or built from a view
/// template (from template). An id tells apart registrations of one type. Views get their dependencies through
/// methods marked <see cref="InjectAttribute"/>; parameters marked <see cref="IdAttribute"/> ask for an id.
/// </summary>
public sealed class Container
{
    private readonly Dictionary<(Type Type, string? Id), Binding> bindings = new();
    private readonly Stack<Type> building = new();
    private readonly TemplateRegistry templates;
    private readonly Stage stage;

    public Container(TemplateRegistry templates, Stage stage)
    {
        this.templates = templates;
        this.stage = stage;
    }

    public TemplateRegistry Templates => templates;

    /// <summary>Registers an object made by the caller under its own class.</summary>
    public void RegisterInstance<T>(T instance, string? id = null) where T : class =>
        Add(typeof(T), id, new Binding(() => instance) { Instance = instance });

    /// <summary>Registers an object made by the caller under a given type (an interface it implements).</summary>
    public void RegisterInstanceAs<TService>(TService instance, string? id = null) where TService : class =>
        Add(typeof(TService), id, new Binding(() => instance) { Instance = instance });

    /// <summary>Registers a class that the container builds on first use and keeps.</summary>
    public void Register<T>(string? id = null) where T : class => Register<T, T>(id);

    /// <summary>Registers a class under a service type; built on first use and kept.</summary>
    public void Register<TService, TImplementation>(string? id = null) where TImplementation : class, TService =>
        Add(typeof(TService), id, new Binding(() => Construct(typeof(TImplementation))));

    /// <summary>Registers an object made by the caller under its class and every interface that class implements.</summary>
    public void RegisterInterfaces(object instance)
    {
        var binding = new Binding(() => instance) { Instance = instance };
        foreach (var type in ServiceTypesOf(instance.GetType())) Add(type, null, binding);
    }

    /// <summary>Registers a class under itself and every interface it implements, all resolving to one instance built on first use.</summary>
    public void RegisterInterfaces<TImplementation>() where TImplementation : class
    {
        var binding = new Binding(() => Construct(typeof(TImplementation)));
        foreach (var type in ServiceTypesOf(typeof(TImplementation))) Add(type, null, binding);
    }

    /// <summary>Registers a view that is built on first use from a template under the persistent root and kept.</summary>
    public void RegisterFromTemplate<T>(string path, string? id = null) where T : Component =>
        Add(typeof(T), id, new Binding(() => Instantiate<T>(path, stage.Persistent)));

    /// <summary>Registers a service made by a factory on first use and kept.</summary>
    public void RegisterFactory<TService>(Func<Container, TService> factory, string? id = null) where TService : class =>
        Add(typeof(TService), id, new Binding(() => factory(this)));

    public bool IsRegistered(Type type, string? id = null) => bindings.ContainsKey((type, id));

    /// <summary>Every type and id registered so far; resolving each one shows whether a registration lacks a dependency.</summary>
    public IReadOnlyCollection<(Type Type, string? Id)> Registrations => bindings.Keys;

    public T Resolve<T>(string? id = null) where T : class => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, string? id = null)
    {
        if (!bindings.TryGetValue((type, id), out var binding))
            throw new ContainerException(id == null
                ? $"nothing is registered for {type.Name}"
                : $"nothing is registered for {type.Name} with the id \"{id}\"");
        return binding.Get(this, type);
    }

    /// <summary>Calls every initialisation method of the object, base classes first.</summary>
    public void Inject(object target)
    {
        foreach (var method in InjectMethodsOf(target.GetType()))
            method.Invoke(target, ResolveArguments(method.GetParameters(), target.GetType()));
    }

    /// <summary>Builds a template under a parent, injecting every component on it before any of them wakes.</summary>
    public Node Instantiate(string path, Node parent)
    {
        var node = templates.Build(path);
        InjectTree(node);
        parent.AddChild(node);
        return node;
    }

    /// <summary>Builds a template under a parent and returns its view of the class asked for.</summary>
    public T Instantiate<T>(string path, Node parent) where T : class
    {
        var node = templates.Build(path);
        var view = node.GetComponent<T>() ?? node.GetComponentInChildren<T>(includeInactive: true);
        if (view == null)
        {
            node.Destroy();
            throw new ContainerException($"the template \"{path}\" has no {typeof(T).Name}");
        }
        InjectTree(node);
        parent.AddChild(node);
        return view;
    }

    /// <summary>Adds a new view to a node after injecting it, so that its initialisation runs before it wakes.</summary>
    public T AddComponent<T>(Node node) where T : Component, new()
    {
        var component = new T();
        Inject(component);
        return node.AddComponent(component);
    }

    private void InjectTree(Node node)
    {
        foreach (var component in node.GetComponentsInChildren<Component>(includeInactive: true)) Inject(component);
    }

    private void Add(Type type, string? id, Binding binding)
    {
        if (!bindings.TryAdd((type, id), binding))
            throw new ContainerException(id == null
                ? $"{type.Name} is already registered"
                : $"{type.Name} is already registered with the id \"{id}\"");
    }

    private object Construct(Type type)
    {
        var constructor = type.GetConstructors().OrderByDescending(c => c.GetParameters().Length).FirstOrDefault()
            ?? throw new ContainerException($"{type.Name} has no public constructor");
        var instance = constructor.Invoke(ResolveArguments(constructor.GetParameters(), type));
        Inject(instance);
        return instance;
    }

    private object[] ResolveArguments(ParameterInfo[] parameters, Type owner)
    {
        var arguments = new object[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var id = parameters[i].GetCustomAttribute<IdAttribute>()?.Id;
            try
            {
                arguments[i] = Resolve(parameters[i].ParameterType, id);
            }
            catch (ContainerException exception)
            {
                throw new ContainerException($"{owner.Name} needs {parameters[i].Name}: {exception.Message}", exception);
            }
        }
        return arguments;
    }

    private static IEnumerable<MethodInfo> InjectMethodsOf(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Push(t);
        foreach (var t in chain)
            foreach (var method in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (method.IsDefined(typeof(InjectAttribute), inherit: false))
                    yield return method;
    }

    /// <summary>The class and its own interfaces; the framework's (IDisposable and the like) would collide between classes.</summary>
    private static IEnumerable<Type> ServiceTypesOf(Type type) =>
        type.GetInterfaces().Where(i => i.Namespace?.StartsWith("System", StringComparison.Ordinal) != true).Prepend(type);

    private sealed class Binding(Func<object> create)
    {
        // A cycle is a registration reached again while it is being built; one type under two ids is no cycle.
        private bool isBuilding;

        public object? Instance { get; set; }

        public object Get(Container container, Type requested)
        {
            if (Instance != null) return Instance;
            if (isBuilding)
                throw new ContainerException($"{requested.Name} depends on itself through {string.Join(" <- ", container.building.Select(t => t.Name))}");
            isBuilding = true;
            container.building.Push(requested);
            try
            {
                Instance = create();
            }
            finally
            {
                container.building.Pop();
                isBuilding = false;
            }
            return Instance;
        }
    }
}
