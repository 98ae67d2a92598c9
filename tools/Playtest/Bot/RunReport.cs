namespace Ostra.Playtest;

/// <summary>How a run went. The names are those of the JSON line.</summary>
sealed class RunReport
{
    public int seed { get; init; }
    public bool won { get; set; }
    public int month { get; set; }
    public int errors { get; set; }
    public bool stalled { get; set; }

    /// <summary>A letter for each blood moon: held (H), lost (L) or given up without a fight (G).</summary>
    public string moons { get; set; } = "";

    public int houses { get; set; }
    public int survivors { get; set; }
    public int power { get; set; }
    public ulong points { get; set; }
}
