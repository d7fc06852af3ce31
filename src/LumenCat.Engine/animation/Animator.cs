namespace LumenCat.Engine;

/// <summary>Plays named states on layers, moving the objects that the clips name. Hiding its object returns every layer to its first state.</summary>
public sealed class Animator(ClipSet clips) : Component
{
    /// <summary>The share of its width that a thing keeps as it turns into its mirror image, so that it never thins to a line.</summary>
    private const float NarrowestTurn = 0.6f;

    private readonly Layer[] layers = [.. clips.Layers.Select(layer => new Layer(clips.State(layer[0].Name)!))];
    private readonly float[] built = new float[clips.Slots.Count];
    private readonly float[] shown = new float[clips.Slots.Count];
    private readonly float[] blendFrom = new float[clips.Slots.Count];
    private SceneObject[]? targets;
    private float blendLength;
    private float blendLeft;
    private bool hasMoved;

    /// <summary>The object below which joints are found by name; none for the animator's own.</summary>
    public SceneObject? Rig { get; init; }

    public string StateOf(int layer) => layers[layer].State.Clip.Name;

    /// <summary>In seconds; 0 for an unknown state.</summary>
    public float LengthOf(string state) => clips.State(state)?.Clip.Length ?? 0;

    /// <summary>Whether the state runs in its layer and has not reached its end; a loop never does, and a stopped layer plays nothing.</summary>
    public bool IsPlaying(string state) =>
        clips.State(state) is { } found && layers[found.Layer] is { IsStopped: false, HasEnded: false } layer && layer.State == found;

    /// <summary>Holds every layer's pose where it is; the next state started in a layer begins afresh, even the one that was running.</summary>
    public void Stop()
    {
        foreach (var layer in layers)
        {
            layer.IsStopped = true;
        }
    }

    /// <summary>Starts a state in whichever layer holds it, unless it is running there already.</summary>
    public void Play(string state) => Start(state, share: null);

    /// <summary>Like <see cref="Play"/>, but blending in over that share of the state's length.</summary>
    public void CrossFade(string state, float share) => Start(state, share);

    /// <summary>Starts the state that waits for this trigger, from its beginning.</summary>
    public void SetTrigger(string trigger)
    {
        if (clips.Triggered(trigger) is { } state)
        {
            Enter(state, state.Clip.BlendSeconds);
        }
        else
        {
            Log.Error($"The animator of \"{Object.Name}\" has no trigger \"{trigger}\".");
        }
    }

    public void SetLayerWeight(int layer, float weight)
    {
        if (layers[layer].Weight != weight)
        {
            layers[layer].Weight = weight;
            BeginBlend(layers[layer].State.Clip.BlendSeconds);
            Show();
        }
    }

    /// <summary>Moves time on and poses the objects; every frame does this by itself.</summary>
    public void Advance(float seconds)
    {
        hasMoved |= seconds > 0;
        blendLeft = Math.Max(0, blendLeft - seconds);
        foreach (var layer in layers)
        {
            if (layer.IsStopped)
            {
                continue;
            }

            layer.Time += seconds;
            while (layer.HasEnded && layer.State.Clip is { Next: { } next, Length: var length })
            {
                (layer.State, layer.Time) = (clips.State(next)!, layer.Time - length);
                BeginBlend(layer.State.Clip.BlendSeconds, elapsed: (float)layer.Time);
            }
        }

        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnUpdate() => Advance(App.Time.Delta);

    protected override void OnDisable()
    {
        if (!Object.IsActive)
        {
            (hasMoved, blendLeft) = (false, 0);
            foreach (var layer in layers)
            {
                (layer.State, layer.Time, layer.Weight, layer.IsStopped) = (layer.First, 0, 1, false);
            }
        }
    }

    private void Start(string name, float? share)
    {
        if (clips.State(name) is not { } state)
        {
            Log.Error($"The animator of \"{Object.Name}\" has no state \"{name}\".");
        }
        else if (layers[state.Layer] is var layer && (layer.State != state || layer.HasEnded || layer.IsStopped))
        {
            Enter(state, share * state.Clip.Length ?? state.Clip.BlendSeconds);
        }
    }

    private void Enter(ClipPlayback state, float blendSeconds)
    {
        (layers[state.Layer].State, layers[state.Layer].Time, layers[state.Layer].IsStopped) = (state, 0, false);
        BeginBlend(blendSeconds);
        Show();
    }

    // Until time has passed nobody has seen a pose to blend from, so the first state is shown outright.
    private void BeginBlend(float seconds, float elapsed = 0)
    {
        if (hasMoved && targets is not null)
        {
            shown.CopyTo(blendFrom, 0);
            blendLength = Math.Max(seconds, blendLeft);
            blendLeft = Math.Max(0, blendLength - elapsed);
        }
    }

    private void Show()
    {
        targets ??= Bind();
        built.CopyTo(shown, 0);
        ReadOnlySpan<JointName> kept = [];
        foreach (var layer in layers)
        {
            layer.State.Apply(layer.Time, layer.Weight, shown, kept);
            kept = layer.State.Clip.Kept.IsEmpty ? kept : layer.State.Clip.Kept.AsSpan();
        }

        for (var i = 0; i < shown.Length; i++)
        {
            var slot = clips.Slots[i];
            shown[i] = blendLeft > 0 ? Blend(slot, blendFrom[i], shown[i]) : shown[i];
            slot.Write(targets[i], shown[i]);
        }
    }

    private float Blend(Slot slot, float from, float to)
    {
        var value = slot.Mix(from, to, MathF.Cos(MathF.PI / 2 * blendLeft / blendLength));
        return slot.IsScale && from * to < 0 ? MathF.CopySign(Math.Max(Math.Abs(value), NarrowestTurn * Math.Abs(to)), value) : value;
    }

    private SceneObject[] Bind()
    {
        var named = (Rig ?? Object).Descendants().ToLookup(node => node.Name);
        var found = new SceneObject[built.Length];
        foreach (var (i, slot) in clips.Slots.Index())
        {
            found[i] = slot.Joint == JointName.Self ? Object : named[slot.Joint.Text].FirstOrDefault()
                ?? throw new InvalidOperationException($"\"{Object.Name}\" has no \"{slot.Joint.Text}\" to animate.");
            built[i] = slot.Read(found[i]);
        }

        return found;
    }

    /// <summary>What one layer is playing, and how far it has come.</summary>
    private sealed class Layer(ClipPlayback first)
    {
        public ClipPlayback First { get; } = first;

        public ClipPlayback State { get; set; } = first;

        public double Time { get; set; }

        public float Weight { get; set; } = 1;

        public bool IsStopped { get; set; }

        /// <summary>A clip of a single pose never ends.</summary>
        public bool HasEnded => State.Clip is { IsLooping: false, Length: > 0 } && Time >= State.Clip.Length;
    }
}
