namespace LumenCat.Engine;

/// <summary>The states of an animator, layer by layer; each layer begins in its first. It never changes, so any number of animators share one.</summary>
public sealed class ClipSet
{
    private readonly List<Slot> slots = [];
    private readonly Dictionary<string, ClipPlayback> states = [];
    private readonly Dictionary<string, ClipPlayback> triggers = [];

    public ClipSet(params IReadOnlyList<AnimationClip>[] layers)
    {
        var indices = new Dictionary<Slot, int>();
        int IndexOf(Slot slot)
        {
            if (indices.TryAdd(slot, slots.Count))
            {
                slots.Add(slot);
            }

            return indices[slot];
        }

        foreach (var (layer, clips) in layers.Index())
        {
            foreach (var clip in clips)
            {
                states.Add(clip.Name, triggers[clip.Trigger ?? clip.Name] = new ClipPlayback(clip, layer, IndexOf));
            }
        }

        Layers = layers;
        if (layers.SelectMany(clips => clips).FirstOrDefault(clip => clip.Next is { } next && !states.ContainsKey(next)) is { } stray)
        {
            throw new ArgumentException($"\"{stray.Name}\" leads on to \"{stray.Next}\", which is no state.", nameof(layers));
        }
    }

    public IReadOnlyList<IReadOnlyList<AnimationClip>> Layers { get; }

    /// <summary>Every channel that any of the clips moves.</summary>
    internal IReadOnlyList<Slot> Slots => slots;

    internal ClipPlayback? State(string name) => states.GetValueOrDefault(name);

    internal ClipPlayback? Triggered(string trigger) => triggers.GetValueOrDefault(trigger);
}
