namespace LumenCat.Game;

/// <summary>What sets one page of the gacha screen apart. The server numbers paid and free rolls differently.</summary>
public sealed record GachaPage(string MachineName, int PaidClass, int? FreeClass, string NameKey, string? HeadKey, string TipKey, string Trigger, string? OpenBox = null)
{
    public static readonly IReadOnlyList<GachaPage> All =
    [
        new("lumen", 1, 1, "Gashapon_7", "Gashapon_7", "Gashapon_4", "Gasha1"),
        new("diamond", 2, 2, "Gashapon_8", "Gashapon_8", "Gashapon_5", "Gasha2"),
        new("heaven", 3, 3, "Gashapon_9", "Gashapon_9", "Gashapon_6", "Gasha3"),
        new("opaline", 5, 4, "Gashapon_21", "Gashapon_15", "Gashapon_6", "Gasha4", "Event/Gasha_OPL"),
        new("travel", 6, null, "Gashapon_20", "Gashapon_19", "Gashapon_6", "Gasha4", "Event/Gasha_Travel"),
        new("event", 4, null, "Gashapon_11", null, "Gashapon_6", "Gasha4"),
    ];

    public GachaMachine Machine => PlayerData.instance.FindMachine(MachineName)!;

    public bool IsEvent => MachineName == "event";

    /// <summary>How rewards name the machine's free token.</summary>
    public string TokenName => string.Concat(MachineName[..1].ToUpperInvariant(), MachineName[1..]);

    public int FreeRolls => FreeClass is null ? 0 : Math.Max(0, Machine.Tokens);
}
