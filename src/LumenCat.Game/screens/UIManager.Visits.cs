namespace LumenCat.Game;

/// <summary>Visits to other players' cats.</summary>
public sealed partial class UIManager
{
    public void OpenUIMainGameFriendProfile(string friendId, string friendName) => OpenUIPopProfile(friendId, "", friendName);

    // TODO: show the owner's cats.
    public void OpenUIPopProfile(string ownerId, string catId, string ownerName) => HidenLoading();
}
