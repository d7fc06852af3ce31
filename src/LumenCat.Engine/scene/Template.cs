namespace LumenCat.Engine;

/// <summary>A recipe for an object that is needed many times. Each copy is built anew, so its inner references and listeners are its own.</summary>
public sealed class Template
{
    private readonly string name;
    private readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build)
    {
        (this.name, this.build) = (name, build);
        GameLoop.Remember(this);
    }

    /// <summary>Makes a copy as the parent's last child. Its components are created only once it is whole.</summary>
    public SceneObject Create(SceneObject parent)
    {
        var copy = new SceneObject(name);
        build(copy);
        copy.SetParent(parent);
        return copy;
    }
}
