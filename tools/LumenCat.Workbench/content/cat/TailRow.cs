namespace LumenCat.Workbench;

/// <summary>The families of tails, each of which is painted in its own way.</summary>
internal enum TailKind
{
    Long,
    Short,
    Bunny,
    Nine,
    Two,
    Dragon,
    BabyDragon,
    Tentacle,
    Kraken,
    Mermaid,
    Pendulum,
    Flower,
    Bouquet,
}

/// <summary>One row of the tail gene with its drawing.</summary>
internal sealed record TailRow(string Name, Rarity Rarity, TailKind Kind, Cutout[] Drawing)
{
    /// <summary>The drawing on a sphynx, where that differs.</summary>
    public Cutout[]? Bare { get; init; }

    public int? Weight { get; init; }

    /// <summary>The glow of a spirit's tails.</summary>
    public string? Aura { get; init; }

    /// <summary>A sphynx has a plain tail of this outline instead.</summary>
    public bool IsPlainOnSphynx { get; init; }

    public (string Type, string Model) Mesh => Kind switch
    {
        TailKind.Long => ("Long Tail", "tail"),

        // With the model "tail", a sphynx would wear its decoration beyond the end of a short tail.
        TailKind.Short => ("Short Tail", "tail_short"),
        TailKind.Bunny => ("Bunny Tail", "tail_bunny"),
        TailKind.Nine => ("9Tail", "tail_nine"),
        TailKind.Two => ("2Tail", "tail_nekomata"),
        TailKind.Dragon or TailKind.BabyDragon => ("DragonTail", "tail_dragon"),
        TailKind.Tentacle => ("TentacleTail", "tail_octo"),
        TailKind.Kraken => ("KrakenTail", "tail_Six_Octo"),
        TailKind.Mermaid => ("MermaidTail", "tail_mermaid"),
        TailKind.Pendulum => ("PendulumTail", IsPlainOnSphynx ? "tail" : "tail_pendulum1"),
        TailKind.Flower => ("DryadTail", "tail_flower"),
        _ => ("DryadTail", "tail_flower_bouquet"),
    };
}
