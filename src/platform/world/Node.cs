namespace Quillmoor.Platform;

/// <summary>A scene object: a named place in the tree that carries components.</summary>
public sealed class Node
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];

    internal Node(World world, string name) => (World, Name) = (world, name);

    /// <summary>Raised when the object is shown after having been hidden.</summary>
    public event Action? Shown;

    public World World { get; }
    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>False once destroyed. Showing, moving or posting the object then does nothing.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>True from <see cref="Destroy()"/> on; the object goes at the end of that step.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsActive"/> for whether its parents agree.</summary>
    public bool ActiveSelf { get; private set; } = true;
    public bool IsActive => Exists && ActiveSelf && (Parent?.IsActive ?? true);

    public Vec LocalPosition { get; set; }
    public Vec Scale { get; set; } = Vec.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public double Rotation { get; set; }

    /// <summary>Degrees about the upright axis; seen from the front, it narrows the object.</summary>
    public double Yaw { get; set; }

    /// <summary>Fades the object with everything below it.</summary>
    public double Opacity { get; set; } = 1;
    public double WorldOpacity => Opacity * (Parent?.WorldOpacity ?? 1);

    /// <summary>The sorting order: higher is drawn in front. When not set, the parent's holds.</summary>
    public int? Order { get; set; }
    public int SortingOrder => Order ?? Parent?.SortingOrder ?? 0;

    public Affine Transform => ParentTransform * Affine.Of(LocalPosition, Rotation, (Scale.X * double.CosPi(Yaw / 180), Scale.Y));

    public Vec Position
    {
        get => ParentTransform.Apply(LocalPosition) with { Z = Depth };
        set => LocalPosition = ParentTransform.Inverse().Apply(value) with { Z = value.Z - (Parent?.Depth ?? 0) };
    }

    internal double Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    Affine ParentTransform => Parent?.Transform ?? Affine.Identity;

    public Node AddChild(string name, Vec at = default)
    {
        var child = new Node(World, name) { LocalPosition = at };
        child.SetParent(this, keepPlace: false);
        return child;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, by default without moving it in the world.</summary>
    public void SetParent(Node parent, bool keepPlace = true)
    {
        if (!Exists)
            return;
        var position = Position;
        Parent?._children.Remove(this);
        (Parent = parent)._children.Add(this);
        if (keepPlace)
            Position = position;
        World.TreeChanged();
    }

    /// <summary>Puts the object before its siblings, so that on the canvas it is drawn beneath them.</summary>
    public void MoveToFirst()
    {
        if (Parent is null || !Parent._children.Remove(this))
            return;
        Parent._children.Insert(0, this);
        World.TreeChanged();
    }

    public void MoveToLast() => SetParent(Parent!, keepPlace: false);

    /// <summary>The descendant at a path such as "scene/btnNext".</summary>
    public Node Child(string path) =>
        path.Split('/').Aggregate(this, (node, name) => node.FindChild(name) ?? throw Lacks($"child \"{path}\""));

    public Node? FindChild(string name) => _children.Find(child => child.Name == name);

    /// <summary>This node and all below it, each before its children. A walk of its own, since nested queries cost a step for every level.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var waiting = new Stack<Node>();
        waiting.Push(this);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var child = node._children.Count - 1; child >= 0; child--)
                waiting.Push(node._children[child]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (!Exists || active == ActiveSelf)
            return;
        ActiveSelf = active;
        World.TreeChanged();
        if (active)
            Shown?.Invoke();
    }

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        World.TreeChanged();
        component.AttachTo(this);
        return component;
    }

    public T Get<T>() where T : Component => Find<T>() ?? throw Lacks(typeof(T).Name);

    public T? Find<T>() where T : Component
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The component on this object or on its nearest ancestor that has one.</summary>
    public T? FindInParents<T>() where T : Component => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Takes a component off the object for good, if it has one.</summary>
    public void Remove<T>() where T : Component
    {
        if (Find<T>() is not { } component)
            return;
        _components.Remove(component);
        component.Detach();
        World.TreeChanged();
    }

    public void Destroy()
    {
        if (!IsLeaving)
            World.DestroyAtEndOfStep(this);
        IsLeaving = true;
    }

    public void Destroy(double after) => World.Timers.After(this, after, Destroy);

    public ContentException Lacks(string what, Exception? cause = null) =>
        new($"Scene \"{World.SceneName}\": \"{Name}\" has no {what}", cause);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        Parent?._children.Remove(this);
        foreach (var node in SelfAndDescendants())
        {
            (node.Exists, node.IsLeaving) = (false, true);
            node._components.ForEach(component => component.Detach());
        }
        World.TreeChanged();
    }
}
