namespace LumenCat.Engine;

/// <summary>A tree of objects and all that runs on them. A builder fills it; then every object is activated, in tree order.</summary>
public sealed class Scene
{
    private readonly SceneObject root = new("Scene");
    private readonly Dictionary<Type, Component> singletons = [];
    private readonly List<SceneObject> destroyed = [];

    internal Scene(int index)
    {
        Index = index;
        Logic = root.Child("Logic");
        World = root.Child("World");
        Ui = root.Child("UI", Box.Screen);
    }

    public int Index { get; }

    /// <summary>Holds the managers, which are neither drawn nor clicked and are created first.</summary>
    public SceneObject Logic { get; }

    /// <summary>Holds what cameras film, in world units with y up.</summary>
    public SceneObject World { get; }

    /// <summary>Holds the interface, in screen units with y down. Later siblings lie on top.</summary>
    public SceneObject Ui { get; }

    public Color Background { get; set; } = Color.White;

    /// <summary>The running cameras that draw on the screen, lowest first.</summary>
    internal List<Camera> Cameras { get; } = [];

    internal List<TouchArea> TouchAreas { get; } = [];

    internal ComponentRunner Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    /// <summary>The first active object of this name anywhere in the scene.</summary>
    public SceneObject? Find(string name) => root.Descendants().FirstOrDefault(found => found.IsActive && found.Name == name);

    /// <summary>The component that claimed its type with <see cref="Component.ClaimSingleton"/>, or none.</summary>
    public T? Singleton<T>()
        where T : Component => singletons.GetValueOrDefault(typeof(T)) as T;

    internal bool Claim(Component component) =>
        singletons.TryAdd(component.GetType(), component) || singletons[component.GetType()] == component;

    internal void Release(Component component)
    {
        if (singletons.GetValueOrDefault(component.GetType()) == component)
        {
            singletons.Remove(component.GetType());
        }
    }

    internal void Open() => root.BecomeRoot();

    internal void Close() => root.DestroyNow();

    internal void DestroyLater(SceneObject target) => destroyed.Add(target);

    internal void RemoveDestroyed()
    {
        for (var i = 0; i < destroyed.Count; i++)
        {
            destroyed[i].DestroyNow();
        }

        destroyed.Clear();
    }
}
