using Ostra.Dialogue;

namespace Ostra.ContentBuild.Stories;

/// <summary>What happens when the player moves on from a line or takes a choice.</summary>
sealed record StoryActions(Source At)
{
    /// <summary>The action text of the rewards that it names itself; empty when it names none.</summary>
    public string Gain { get; set; } = "";
    public string? Skip { get; set; }
    public bool Challenge { get; set; }
    public bool Reward { get; set; }
    public bool Punish { get; set; }
    public bool End { get; set; }

    /// <summary>How many of the three ways out of a dialogue it takes.</summary>
    public int Closings => (Skip is null ? 0 : 1) + (Challenge ? 1 : 0) + (End ? 1 : 0);

    public string ExtraData => string.Join(';', new[]
    {
        Gain,
        Skip is null ? "" : "skip " + Skip,
        (Challenge ? "{#Ac}" : "") + (Reward ? "{#Ar}" : "") + (Punish ? "{#Ap}" : "") + (End ? "{#Ae}" : ""),
    }.Where(piece => piece != ""));
}

/// <summary>One dialogue as it was written.</summary>
sealed record Story(string Name, Source At)
{
    public List<DialogueNode> Nodes { get; } = [];

    public Dictionary<Comment, StoryActions> Actions { get; } = [];
}
