using System.Runtime.InteropServices;
using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>Synthesises every sound from its recipe or score (docs/sound.md).</summary>
sealed class SoundStep : IContentStep
{
    /// <summary>Raise it when the synthesiser changes, so that cached sounds are made again.</summary>
    const int SynthesiserVersion = 1;

    public void Run(BuildContext context)
    {
        List<DataNode> parts = [], sounds = [];
        foreach (string file in context.Files("sounds", "*.yaml"))
        {
            var (kind, list) = context.Subfolder("sounds", file) == "parts" ? ("instrument", parts) : (Names.Sound, sounds);
            context.GuardNodes(file, () => list.AddRange(YamlTree.Definitions(file).Where(node => context.Names.Define(kind, node.Key, node.At()))));
        }

        var expander = new PartExpander(parts.Concat(sounds).DistinctBy(node => node.Key).ToDictionary(node => node.Key));
        Parallel.ForEach(sounds, written => context.GuardNodes(written.At().File, () =>
        {
            var node = expander.Expand(written);
            var recipe = new SoundRecipe(node);
            byte[] samples = context.Cached($"sound {SynthesiserVersion} {Convert.ToBase64String(node.ToBytes())}", () => MemoryMarshal.AsBytes(recipe.Render().AsSpan()).ToArray());
            context.AddToPack($"Res_Android/Sounds/{node.Key}.sound", new PackItem(node.Key, "sound", recipe.Channels.ToString(), samples));
        }));
    }
}
