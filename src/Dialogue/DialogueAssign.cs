using Ostra.Engine;

namespace Ostra.Dialogue;

/// <summary>Holds the dialogue that its owner is about to run.</summary>
public sealed class DialogueAssign
{
    /// <summary>Where the dialogues are, below the data folder.</summary>
    public const string Folder = "Res/Dialogues/";

    public DialogueTree? Tree { get; private set; }

    /// <summary>A name is also a file name, so it is kept to letters, digits and underscores.</summary>
    public static bool IsName(string? name) => !string.IsNullOrEmpty(name) && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    /// <summary>Loads a dialogue; false, with a line in the log, when there is none of that name or it cannot be read.</summary>
    public bool AssignNew(string? name)
    {
        Tree = null;
        try
        {
            if (IsName(name))
                Tree = DialogueTree.Read(PlainFile.OpenRead(Path.Combine(Application.DataFolder, Folder + name + DialogueTree.Extension)));
            else
                Log.Error($"DialogueAssign AssignNew, '{name}' is not the name of a dialogue");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Error($"DialogueAssign AssignNew, cannot load '{name}': {e.Message}");
        }
        return Tree is not null;
    }
}
