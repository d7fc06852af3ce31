namespace LumenCat.Game;

/// <summary>A span of time in days, hours, minutes and seconds.</summary>
public sealed class TimeExclusive
{
    public int day;
    public int hour;
    public int minite;
    public int second;
}
