/*
 * Collects instrument parts and sounds from the YAML sources, then expands, renders and packs each
 * sound in parallel, and last holds what was measured against the rules. The parallel loop fills
 * m_Built, which both the closing check and Figures read, so neither means anything before the
 * loop has finished.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Ostra.Duderu.Common;
using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>Synthesises every sound from its recipe or score (docs/sound.md), and refuses one that does not play as it should.</summary>
sealed class SoundStep : IContentStep
{
    /// <summary>Raise it when the synthesiser changes, so that cached sounds are made again.</summary>
    const int SynthesiserVersion = 3;

    public void Run(BuildContext context)
    {
        List<DataNode> parts = [], sounds = [];
        foreach (string file in context.Files("sounds", "*.yaml"))
        {
            var (kind, list) = context.Subfolder("sounds", file) == "parts" ? ("instrument", parts) : (Names.Sound, sounds);
            // Define decides which nodes join the list: one whose key it turns down is dropped
            // here and never rendered.
            context.GuardNodes(file, () => list.AddRange(YamlTree.Definitions(file).Where(node => context.Names.Define(kind, node.Key, node.At()))));
        }

        // A part and a sound may share a key, as they are defined under different kinds. Parts
        // come first, so DistinctBy keeps the part, and ToDictionary does not throw on the repeat.
        var expander = new PartExpander(parts.Concat(sounds).DistinctBy(node => node.Key).ToDictionary(node => node.Key));
        Parallel.ForEach(sounds, written => context.GuardNodes(written.At().File, () =>
        {
            var node = expander.Expand(written);
            var recipe = new SoundRecipe(node);
            // The key holds the expanded node, so an edit to a part also renews the sounds built
            // on it.
            byte[] samples = context.Cached($"sound {SynthesiserVersion} {Convert.ToBase64String(node.ToBytes())}", () => MemoryMarshal.AsBytes(recipe.Render().AsSpan()).ToArray());
            context.AddToPack($"Res_Android/Sounds/{node.Key}.sound", new PackItem(node.Key, "sound", recipe.Channels.ToString(), samples));
            m_Built[node.Key] = (SoundFigures.Measure(node.Key, MemoryMarshal.Cast<byte, short>(samples).ToArray(), recipe.Channels), recipe.AllowedOnset, written);
        }));

        var music = m_Built.TryGetValue(GameValue.BACKGROUND_MUSIC, out var waltz) ? waltz.Figures : null;
        // The loop finishes sounds in no fixed order; sorting by name keeps the error list the
        // same from run to run.
        foreach (var (figures, onset, written) in m_Built.Values.OrderBy(built => built.Figures.Name, StringComparer.Ordinal))
            foreach (string fault in figures.Faults(music, onset))
                context.Error(written.At(), fault);
    }

    /// <summary>What each built sound measures, by name, once the step has run.</summary>
    public IEnumerable<SoundFigures> Figures => m_Built.Values.Select(built => built.Figures).OrderBy(figures => figures.Name, StringComparer.Ordinal);

    readonly ConcurrentDictionary<string, (SoundFigures Figures, float Onset, DataNode Written)> m_Built = [];
}
