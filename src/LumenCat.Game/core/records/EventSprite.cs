namespace LumenCat.Game;

/// <summary>The resource names of the running event's pictures.</summary>
public sealed class EventSprite
{
    public string sprite_popup = "";
    public string sprite_banner = "";
    public string sprite_gashapon = "";
    public string sprite_gacha_saffron = "";
    public string sprite_walk_bg = "";
    public string sprite_walk_bar = "";
    public string sprite_walk_icon = "";
}
