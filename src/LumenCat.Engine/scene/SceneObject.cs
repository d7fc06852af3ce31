namespace LumenCat.Engine;

/// <summary>A named node of a scene: it has a place, children and components, and is shown or hidden with all of them.</summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag, which <see cref="SetActive"/> writes.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in an open scene with its own flag and those of all its ancestors set.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings, which is the order of drawing. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Shows or hides the object. Its components and children are created, enabled or disabled inside this call.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        Refresh();
    }

    /// <summary>Moves the object to the end of another parent's children, keeping its local place.</summary>
    public void SetParent(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Refresh();
    }

    public SceneObject Child(string childName, Box frame = default)
    {
        var child = new SceneObject(childName) { Frame = frame };
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? Nearest<T>()
        where T : class => TryGet<T>() ?? Parent?.Nearest<T>();

    /// <summary>Every such component on this object and below it, hidden ones included, in tree order.</summary>
    public IEnumerable<T> All<T>() => Descendants().Prepend(this).SelectMany(node => node.components.OfType<T>());

    /// <summary>The direct child of this name, shown or not.</summary>
    public SceneObject? Find(string childName) => children.Find(child => child.Name == childName);

    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Calls the method of this name on every component that has it, at once. A hidden object hears nothing.</summary>
    public void Send(string method, object? argument = null)
    {
        if (!IsActive)
        {
            return;
        }

        var heard = false;
        for (var i = 0; i < components.Count; i++)
        {
            heard |= NamedCall.TryInvoke(components[i], method, argument);
        }

        if (!heard)
        {
            Log.Error($"No component of \"{Name}\" has a method {method}.");
        }
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => App.Scene.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeRoot()
    {
        isRoot = true;
        Refresh();
    }

    internal void DestroyNow()
    {
        SetActive(false);
        foreach (var node in Descendants().Prepend(this).ToList())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.Destroyed());
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    // A handler may show, hide or add objects while this runs, so the lists are walked by index and nothing is assumed afterwards.
    private void Refresh()
    {
        var active = IsActiveSelf && !IsDestroyed && (isRoot || Parent?.IsActive == true);
        if (active == IsActive)
        {
            return;
        }

        MarkActive(active);
        RefreshComponents();
    }

    // The whole subtree's flags change before any handler runs, so a handler sees the tree as it will be.
    private void MarkActive(bool active)
    {
        IsActive = active;
        foreach (var child in children)
        {
            if (child.IsActiveSelf)
            {
                child.MarkActive(active);
            }
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveSelf)
            {
                children[i].RefreshComponents();
            }
        }
    }
}
