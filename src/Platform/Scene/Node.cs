using System.Numerics;

namespace Platform.Scene;

/// <summary>
/// A named object of the scene tree: a transform, drawing attributes and the components that give it behaviour.
/// A node takes part in the frame loop while it sits under the stage's scene and it and all its ancestors are active.
/// </summary>
public sealed class Node
{
    private readonly List<Node> children = new();
    private readonly List<Component> components = new();
    private Matrix4x4 worldMatrix;
    private bool worldMatrixStale = true;
    private float worldAlpha;
    private bool worldAlphaStale = true;

    public Node(string name = "Node") => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public IReadOnlyList<Component> Components => components;
    public int ComponentCount => components.Count;
    public Component GetComponentAt(int index) => components[index];

    /// <summary>The stage whose scene holds this node, or null while the node is detached.</summary>
    public Stage? Stage { get; private set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy => ActiveSelf && (Parent == null ? Stage != null : Parent.ActiveInHierarchy);

    /// <summary>True from the end of the frame in which <see cref="Destroy()"/> was called on it or an ancestor.</summary>
    public bool IsDestroyed { get; private set; }
    public bool IsDestroyPending { get; private set; }

    public int Layer { get; set; }
    public int SortingOrder { get; set; }
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkWorldAlphaStale();
        }
    } = 1f;

    /// <summary>Position in the drawing order of the last prepared frame; larger is nearer the viewer.</summary>
    public int DrawRank { get; internal set; } = -1;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkWorldMatrixStale();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkWorldMatrixStale();
        }
    } = Vector3.One;

    /// <summary>Rotation in degrees about the X, Y and Z axes; Z turns the node in the screen plane, 180 about Y mirrors it.</summary>
    public Vector3 LocalEulerAngles
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkWorldMatrixStale();
        }
    }

    /// <summary>Rotation in the screen plane, in degrees.</summary>
    public float Rotation { get => LocalEulerAngles.Z; set => LocalEulerAngles = LocalEulerAngles with { Z = value }; }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateFromYawPitchRoll(ToRadians(LocalEulerAngles.Y), ToRadians(LocalEulerAngles.X), ToRadians(LocalEulerAngles.Z))
        * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>
    /// The local matrix composed with the ancestors'. It is kept until the transform of the node or of an ancestor,
    /// or the parent, changes, since the renderer and ray casts ask for it for every node on every frame.
    /// </summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixStale) return worldMatrix;
            worldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            worldMatrixStale = false;
            return worldMatrix;
        }
    }

    public Vector3 WorldPosition
    {
        get => Vector3.Transform(Vector3.Zero, WorldMatrix);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// The turn of the node and its ancestors together, in degrees as <see cref="LocalEulerAngles"/>, their scales
    /// left out. Setting it turns this node alone, so that it faces that way whatever its ancestors do: a value of zero
    /// keeps a child upright and unmirrored under a parent that is turned or mirrored.
    /// </summary>
    public Vector3 WorldEulerAngles
    {
        get => ToEulerAngles(WorldRotation);
        set
        {
            var parentRotation = Parent?.WorldRotation ?? Quaternion.Identity;
            LocalEulerAngles = ToEulerAngles(Quaternion.Concatenate(FromEulerAngles(value), Quaternion.Inverse(parentRotation)));
        }
    }

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>The product of the alphas of this node and its ancestors, kept like <see cref="WorldMatrix"/>.</summary>
    public float WorldAlpha
    {
        get
        {
            if (!worldAlphaStale) return worldAlpha;
            worldAlpha = Parent == null ? Alpha : Alpha * Parent.WorldAlpha;
            worldAlphaStale = false;
            return worldAlpha;
        }
    }

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes a new child with the given name and returns it.</summary>
    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Moves this node under another parent (or detaches it with null), keeping its local transform.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent) return;
        ThrowIfDestroyed();
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own descendant \"{parent!.Name}\"");
        var wasLive = ActiveInHierarchy;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkWorldMatrixStale();
        MarkWorldAlphaStale();
        SetStageRecursive(parent?.Stage);
        if (wasLive || ActiveInHierarchy) RefreshLifecycle();
    }

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var siblings = Parent.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public Node GetChild(int index) => children[index];

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshLifecycle();
    }

    /// <summary>The direct child with this name, active or not.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>Finds a descendant by a path of child names such as "Window/Panel/1"; inactive nodes are found too.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0) continue;
            node = node.FindChild(part);
            if (node == null) return null;
        }
        return node;
    }

    /// <summary>The path of child names from the scene (or the topmost ancestor) to this node.</summary>
    public string Path
    {
        get
        {
            var names = new Stack<string>();
            for (var node = this; node != null && node != node.Stage?.Scene; node = node.Parent) names.Push(node.Name);
            return string.Join("/", names);
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component that has already received its dependencies; its lifecycle starts now when the node is live.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        if (component.Node != null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to \"{component.Node.Name}\"");
        component.Node = this;
        components.Add(component);
        component.RefreshLifecycle();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
    }

    /// <summary>The first component of this class on this node or a descendant, depth first; inactive nodes only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchyOrDetachedActive()) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            if (!includeInactive && !child.ActiveSelf) continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchyOrDetachedActive()) return;
        CollectInChildren(results, includeInactive);
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        GetComponents(results);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf) child.CollectInChildren(results, includeInactive);
    }

    /// <summary>The first component of this class on this node or its nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node != null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Destroys this node and its subtree at the end of the current frame, so that running loops are never disturbed.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending) return;
        if (Stage == null)
        {
            DestroyNow();
            return;
        }
        IsDestroyPending = true;
        Stage.QueueDestroy(this);
    }

    /// <summary>Destroys this node after the given scaled time.</summary>
    public void Destroy(float delaySeconds)
    {
        if (Stage == null || delaySeconds <= 0f)
        {
            Destroy();
            return;
        }
        Stage.Tasks.Start(DestroyLater(delaySeconds));
    }

    private System.Collections.IEnumerator DestroyLater(float delaySeconds)
    {
        yield return new Tasks.WaitForSeconds(delaySeconds);
        Destroy();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetParent(null);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        foreach (var child in children.ToArray()) child.MarkDestroyed();
        foreach (var component in components.ToArray()) component.DestroyFromNode();
        IsDestroyed = true;
        IsDestroyPending = false;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void RefreshLifecycle()
    {
        foreach (var component in components.ToArray()) component.RefreshLifecycle();
        foreach (var child in children.ToArray()) child.RefreshLifecycle();
    }

    /// <summary>
    /// A node's world values are only ever worked out after its parent's, so a stale node has a stale subtree and
    /// marking can stop there: moving a node many times in a frame walks its subtree once.
    /// </summary>
    private void MarkWorldMatrixStale()
    {
        if (worldMatrixStale) return;
        worldMatrixStale = true;
        foreach (var child in children) child.MarkWorldMatrixStale();
    }

    private void MarkWorldAlphaStale()
    {
        if (worldAlphaStale) return;
        worldAlphaStale = true;
        foreach (var child in children) child.MarkWorldAlphaStale();
    }

    private bool ActiveInHierarchyOrDetachedActive()
    {
        for (var node = this; node != null; node = node.Parent)
            if (!node.ActiveSelf) return false;
        return true;
    }

    private void SetStageRecursive(Stage? stage)
    {
        if (Stage == stage) return;
        Stage = stage;
        foreach (var child in children) child.SetStageRecursive(stage);
    }

    internal void AttachAsSceneRoot(Stage stage) => SetStageRecursive(stage);

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new InvalidOperationException($"\"{Name}\" has been destroyed");
    }

    private Quaternion WorldRotation
    {
        get
        {
            var rotation = FromEulerAngles(LocalEulerAngles);
            for (var node = Parent; node != null; node = node.Parent)
                rotation = Quaternion.Concatenate(rotation, FromEulerAngles(node.LocalEulerAngles));
            return rotation;
        }
    }

    private static Quaternion FromEulerAngles(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(ToRadians(degrees.Y), ToRadians(degrees.X), ToRadians(degrees.Z));

    /// <summary>
    /// The angles <see cref="FromEulerAngles"/> turns back into the same rotation: X within ±90, Y and Z within ±180.
    /// With X at ±90 the Y and Z turns are about the same axis, so Y takes all of it.
    /// </summary>
    private static Vector3 ToEulerAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        if (MathF.Abs(m.M32) > 0.99999f) return ToDegrees(new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f));
        return ToDegrees(new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    private static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);

    private static Vector3 ToDegrees(Vector3 radians) => radians * (180f / MathF.PI);

    public override string ToString() => Name;
}
