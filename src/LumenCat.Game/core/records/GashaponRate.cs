namespace LumenCat.Game;

/// <summary>A gacha machine's odds for each rarity.</summary>
public sealed class GashaponRate
{
    public float common;
    public float uncommon;
    public float rare;
    public float superrare;
    public float ultrarare;
    public float epic;
    public float legendary;
}
