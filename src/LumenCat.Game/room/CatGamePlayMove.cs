namespace LumenCat.Game;

/// <summary>What a cat does in the room: where it goes and which way it faces.</summary>
public sealed partial class CatGamePlayMove : Component
{
    // TODO: wander, rest, play and answer taps.
    public bool isOtherCat;
    public bool isNewCat;
    public bool isLeft;
    public bool isStopAllMove;
    public bool catStopAllMove;
    public bool isEating;
    public SceneObject? cat_Shadow;

    public void LoadNewCat() { }

    public void StartMove() { }

    public void StopAllAnimation() { }

    public void EatEnd() { }

    public void UpdateShadow() { }
}
