namespace LumenCat.Game;

// The banner that announces completed achievements.
public sealed partial class UIManager
{
    /// <summary>How many the server last reported as newly completed.</summary>
    public int achievementCom;
}
