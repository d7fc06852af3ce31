namespace LumenCat.Engine;

/// <summary>A recipe for an object that is needed many times. Each copy is built anew, so its inner references and listeners are its own.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>Makes a copy as the parent's last child. Its components are created only once it is whole.</summary>
    public SceneObject Create(SceneObject parent)
    {
        var copy = new SceneObject(name);
        build(copy);
        copy.SetParent(parent);
        return copy;
    }
}
