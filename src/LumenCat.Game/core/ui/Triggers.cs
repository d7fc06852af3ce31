namespace LumenCat.Game;

/// <summary>The named cues of an animation that a scene builder puts together from objects and effects.</summary>
public sealed class Triggers
{
    private readonly Dictionary<string, Action> cues = [];

    /// <summary>Adds a cue to a trigger; the cues of one trigger play in the order they were added.</summary>
    public void On(string trigger, Action cue) => cues[trigger] = cues.GetValueOrDefault(trigger) + cue;

    public void SetTrigger(string trigger) => cues[trigger]();
}
