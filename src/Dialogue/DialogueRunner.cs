namespace Ostra.Dialogue;

/// <summary>Runs one dialogue at a time.</summary>
public static class DialogueRunner
{
    static DialogueTree? s_Tree;

    public static event Action<DialogueNode>? NodeChanged;

    /// <summary>The dialogue was left by a comment that leads nowhere. By now it is no longer running.</summary>
    public static event Action? Ended;

    public static DialogueNode? Current { get; private set; }

    /// <summary>The dialogue that is running.</summary>
    public static DialogueTree? Tree => s_Tree;

    public static bool IsActive => Current is not null;

    public static void Begin(DialogueTree tree)
    {
        s_Tree = tree;
        Enter(0);
    }

    /// <summary>Leaves the current node by its <see cref="DialogueNode.CommentIndex"/>.</summary>
    public static void Next()
    {
        if (Current is not { } node)
            return;
        int next = node.Comments[node.CommentIndex].Next;
        if (next != Comment.End)
        {
            Enter(next);
            return;
        }

        var ended = Ended;
        End();
        ended?.Invoke();
    }

    /// <summary>Stops the dialogue without a word, and drops every subscription.</summary>
    public static void End()
    {
        (s_Tree, Current) = (null, null);
        NodeChanged = null;
        Ended = null;
    }

    /// <summary>Reads a list such as "3,14,15". A piece that is not a number counts as 0.</summary>
    public static int[] ToIntArray(string text) => Array.ConvertAll(text.Split(',', '-', '_', ' '), piece => int.TryParse(piece, out int number) ? number : 0);

    static void Enter(int index)
    {
        Current = s_Tree!.Nodes[index];
        Current.CommentIndex = 0;
        NodeChanged?.Invoke(Current);
    }
}
