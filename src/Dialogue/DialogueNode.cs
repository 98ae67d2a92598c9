namespace Ostra.Dialogue;

/// <summary>One text of a node: a line, a prompt or a choice.</summary>
public sealed class Comment(string text)
{
    public const int End = -1;

    public string Text { get; set; } = text;

    /// <summary>Whatever the game wants to be told when this comment is chosen.</summary>
    public string ExtraData { get; set; } = "";

    /// <summary>The index of the node that follows, or <see cref="End"/>.</summary>
    public int Next { get; set; } = End;
}

/// <summary>One step of a dialogue: a line to read, or a set of comments for the player to choose from.</summary>
public sealed class DialogueNode
{
    public bool IsPlayer { get; init; }

    public string Tag { get; init; } = "";

    public List<Comment> Comments { get; init; } = [];

    public Dictionary<string, string> ExtraVars { get; init; } = [];

    /// <summary>The comment by which the dialogue will leave this node.</summary>
    public int CommentIndex { get; set; }
}
