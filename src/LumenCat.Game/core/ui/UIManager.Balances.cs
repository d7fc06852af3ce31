namespace LumenCat.Game;

// Reloading a balance after the server has added to it.
public sealed partial class UIManager
{
    public IEnumerator WaitGetCoinData() => ReloadBalance(Server.getCoin());

    public IEnumerator WaitGetCashData() => ReloadBalance(Server.getCash());

    private IEnumerator ReloadBalance(IEnumerator request)
    {
        var reload = new RequestRunner(this, request);
        yield return reload.handle;
        if (reload.Succeeded)
        {
            UpdateUICoinAndCash();
        }
    }
}
