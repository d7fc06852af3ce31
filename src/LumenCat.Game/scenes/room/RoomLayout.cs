namespace LumenCat.Game;

/// <summary>Where things stand in a room, in world units, and the size of each kind of furniture's picture, in art units.</summary>
public static class RoomLayout
{
    /// <summary>The height of a cat's feet.</summary>
    public const float Floor = 21;

    /// <summary>The camera's authored size: the room is seen 26.4 wide normally, and 32 wide on a visit or while it is edited.</summary>
    public const float CameraSize = 40;

    public static readonly Vector3 Camera = new(0, 32.4f, 0);

    /// <summary>From left to right; toys lie at the first.</summary>
    public static readonly float[] WayPoints = [-9.5f, -4.5f, 0, 4.5f, 8];

    /// <summary>A theme's three pictures: the wall, the floor and what lies on the floor. The camera can show x -27..27.</summary>
    public static readonly Spot Wall = new(new(1728, 1152), new(0, 26));
    public static readonly Spot Ground = new(new(1728, 736), new(0, 3));
    public static readonly Spot Rug = new(new(800, 240), new(0, 16.6f));

    public static readonly Spot Bed = new(new(420, 300), new(4.2f, 23.4f));
    public static readonly Spot Decoration = new(new(340, 520), new(-8.5f, 24.8f));

    /// <summary>Its post stands in the middle of the picture, where a scratching cat's paws reach.</summary>
    public static readonly Spot Scratcher = new(new(260, 480), new(12, 20.6f));

    /// <summary>It hangs from the top of the picture; the home screen's card hides all but the lowest 170.</summary>
    public static readonly Spot Ceiling = new(new(900, 720), new(0, 39.5f));

    /// <summary>A box has a front ("_1", at most 170 high, so that the cat looks out) and a back ("_2").</summary>
    public static readonly Spot Box = new(new(400, 280), new(WayPoints[0], 20.2f));
    public static readonly Spot Ball = new(new(100, 100), new(WayPoints[0] - 2, 20.6f));

    /// <summary>A picture's size, and where the middle of its lower edge lies.</summary>
    public sealed record Spot(Vector2 Size, Vector2 Foot);
}
