namespace LumenCat.Game;

/// <summary>What a cat does in the room: where it goes and which way it faces.</summary>
public sealed partial class CatGamePlayMove : Component
{
    // TODO: wander, rest, play and answer taps.
    public bool isLeft;
    public SceneObject? cat_Shadow;
}
