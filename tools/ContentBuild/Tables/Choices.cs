namespace Ostra.ContentBuild.Tables;

/// <summary>The values of one of the game's enumerations that a table may hold. A source gives the name, in any case, or the number.</summary>
static class Choices<T> where T : struct, Enum
{
    public static IReadOnlyDictionary<string, int> Values { get; } = Enum.GetNames<T>()
        .Except(["None", "Max"])
        .ToDictionary(name => name, name => Convert.ToInt32(Enum.Parse<T>(name)), StringComparer.OrdinalIgnoreCase);

    public static int Parse(Node node) =>
        Values.TryGetValue(node.AsText(), out int number) || int.TryParse(node.Text, out number) && Values.Values.Contains(number)
            ? number
            : throw node.Wrong(Names.Unknown("value", node.AsText(), Values.Keys));
}
