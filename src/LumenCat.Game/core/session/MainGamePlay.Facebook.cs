namespace LumenCat.Game;

public sealed partial class MainGamePlay
{
    public bool isFacebookLogin;

    public void StartFB()
    {
        // TODO: initialise the Facebook service.
    }

    public IEnumerator GetFriendId()
    {
        // TODO: upload the Facebook friends.
        yield break;
    }
}
