namespace LumenCat.Game;

/// <summary>The named cues of an animation that a scene builder puts together from objects and effects.</summary>
public sealed class Triggers
{
    private readonly Dictionary<string, Action> cues = [];

    public void On(string trigger, Action cue) => cues.Add(trigger, cue);

    public void SetTrigger(string trigger) => cues[trigger]();
}
