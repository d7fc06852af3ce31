/*
 * Plain values without logic; a text not filled in stays empty, not null.
 */
namespace LumenCat.Game;

/// <summary>One news item.</summary>
public sealed class newsSprite
{
    public string news_name = "";
    public string sprite_popup = "";
    public string sprite_banner = "";
    public string text_en = "";
    public string text_th = "";
}
