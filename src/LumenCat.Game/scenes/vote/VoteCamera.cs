namespace LumenCat.Game;

/// <summary>Glides between named views of the theatre, by scaling and shifting its object, which fills the screen.</summary>
public sealed class VoteCamera : Component
{
    private const float Zoom = 2.1f, SharePerFrame = 0.2f, Arrived = 0.004f;

    private static readonly Vector2 Focus = new(360, 640);

    private (float Scale, Vector2 Shift) goal = (1, Vector2.Zero);

    /// <summary>What each close view looks at. Any other state shows the whole theatre.</summary>
    public Dictionary<string, Vector2> Views { get; } = [];

    public void Play(string state)
    {
        var centre = Box.Screen.Centre;
        var reach = centre * (Zoom - 1);
        goal = Views.TryGetValue(state, out var point) ? (Zoom, Vector2.Clamp(Focus - centre - ((point - centre) * Zoom), -reach, reach)) : (1, Vector2.Zero);
    }

    protected override void OnUpdate()
    {
        var share = Math.Abs(Object.Scale.X - goal.Scale) < Arrived ? 1 : SharePerFrame;
        Object.Scale = new Vector2(float.Lerp(Object.Scale.X, goal.Scale, share));
        Object.Position = Vector3.Lerp(Object.Position, new Vector3(goal.Shift, 0), share);
    }
}
