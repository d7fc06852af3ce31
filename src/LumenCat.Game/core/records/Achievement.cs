namespace LumenCat.Game;

/// <summary>An achievement and the player's progress towards it.</summary>
public sealed class Achievement
{
    public string achievementID = "";
    public string achievement_name = "";
    public string reward = "";
    public string subType = "";
    public int value;
    public int process;
    public int maxProcess;

    /// <summary>"Inprogress", "Complete" or "Recived".</summary>
    public string status = "";

    public string description_th = "";
    public string description_en = "";
}
