namespace LumenCat.Game;

/// <summary>A marker that scenes may carry; it does nothing itself.</summary>
public sealed class GameLocalData : Component
{
}
