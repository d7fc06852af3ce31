namespace LumenCat.Game;

public sealed partial class MainGamePlay
{
    public bool isAppleLogin;
}
