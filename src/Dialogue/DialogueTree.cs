/*
 * Converts a dialogue to bytes and back. Read and ToBytes share one layout: each list is led by
 * its count, and a node is its flag, tag, comments and variables. Read checks the links before it
 * hands out a tree, so DialogueRunner can follow them by index.
 */
namespace Ostra.Dialogue;

/// <summary>A whole dialogue, which begins at its first node, and its file format.</summary>
public sealed class DialogueTree(IReadOnlyList<DialogueNode> nodes)
{
    public const string Extension = ".dlg";

    public IReadOnlyList<DialogueNode> Nodes => nodes;

    /// <exception cref="IOException">The stream is cut short, or is no dialogue.</exception>
    public static DialogueTree Read(Stream stream)
    {
        using var file = new BinaryReader(stream);
        // Initializers run as written, which is the file's order. The first of several variables
        // with one name is kept, since ToDictionary would throw on a repeat.
        var nodes = ReadList(() => new DialogueNode
        {
            IsPlayer = file.ReadBoolean(),
            Tag = file.ReadString(),
            Comments = ReadList(() => new Comment(file.ReadString()) { ExtraData = file.ReadString(), Next = file.ReadInt32() }),
            ExtraVars = ReadList(() => (Name: file.ReadString(), Value: file.ReadString())).DistinctBy(pair => pair.Name).ToDictionary(),
        });

        // With 3 nodes, Next may run from -1, the end, to 2.
        bool IsSound(DialogueNode node) => node.Comments.Count > 0 && node.Comments.All(comment => comment.Next >= Comment.End && comment.Next < nodes.Count);
        return nodes.Count > 0 && nodes.All(IsSound) ? new DialogueTree(nodes) : throw new IOException("The dialogue is damaged.");

        List<T> ReadList<T>(Func<T> read)
        {
            List<T> items = [];
            // A zero or negative count gives an empty list.
            for (int left = file.ReadInt32(); left > 0; left--)
                items.Add(read());
            return items;
        }
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write(nodes.Count);
        foreach (var node in nodes)
        {
            // These writes must keep the order of the initializers in Read.
            file.Write(node.IsPlayer);
            file.Write(node.Tag);
            file.Write(node.Comments.Count);
            foreach (var comment in node.Comments)
            {
                file.Write(comment.Text);
                file.Write(comment.ExtraData);
                file.Write(comment.Next);
            }
            file.Write(node.ExtraVars.Count);
            foreach (var (name, value) in node.ExtraVars)
            {
                file.Write(name);
                file.Write(value);
            }
        }
        return bytes.ToArray();
    }
}
