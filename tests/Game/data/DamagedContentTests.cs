/*
 * Feeds damaged tables, layouts, scenes and packs to the game and expects a refusal rather than a
 * crash or a huge allocation. The first test damages one file in a linked copy of the data folder
 * and boots the game on it; the others hand crafted bytes straight to the readers. Layout, Scene
 * and Pack build those bytes with counts, depths or lengths that the content does not bear out.
 * Mirror also serves BrokenInstallTests.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class DamagedContentTests
{
    [Theory]
    [InlineData("Res/StaticData/item.bytes")]
    [InlineData("Res/StaticData/item.bytes", true)]
    [InlineData("Res_Android/UIs/package_home.ui")]
    [InlineData("Res_Android/UIs/package_common.ui")]
    public void ADamagedContentFileStopsTheStartAndIsNamed(string file, bool cut = false)
    {
        using var data = new TempFolder();
        // The damaged file must be a real copy: writing through a link would change the install
        // that the other tests read.
        Mirror(Folders.FindData(), data.Path, file);
        string damaged = Path.Combine(data.Path, file);
        if (cut)
        {
            // Cut short, as by a copy that was broken off: the rows it still promises read as zeros.
            var bytes = File.ReadAllBytes(damaged);
            File.WriteAllBytes(damaged, bytes[..(bytes.Length * 2 / 3)]);
        }
        else if (file.EndsWith(".bytes", StringComparison.Ordinal))
        {
            // The first section claims more rows than the file has bytes.
            var bytes = File.ReadAllBytes(damaged);
            // Overwrites the leading count in place. Only Length - 4 bytes follow it, so even rows
            // of one byte each could not be that many.
            BitConverter.TryWriteBytes(bytes, bytes.Length);
            File.WriteAllBytes(damaged, bytes);
        }
        else if (file.Contains("home", StringComparison.Ordinal))
        {
            // The array reads every entry before File.Create empties the same file; a lazy
            // sequence would find nothing left to read.
            var pack = PackFile.Open(damaged);
            PackItem[] items = [.. pack.Entries.Select(entry => new PackItem(entry.Name, entry.Kind, entry.Meta,
                entry.Name == "View_Home" ? Layout(depth: 0, attributes: 0x7FFFFFF0) : pack.Read(entry)))];
            using var stream = File.Create(damaged);
            PackFile.Write(stream, items);
        }
        else
        {
            // The lengths still add up to the size of the file, but one is negative.
            var pack = PackFile.Open(damaged);
            int[] lengths = [.. pack.Entries.Select(entry => entry.Length)];
            (lengths[0], lengths[1]) = (lengths[0] + lengths[1] + 1, -1);
            var bytes = pack.Entries.SelectMany(pack.Read).ToArray();
            File.WriteAllBytes(damaged, Pack(lengths, [.. pack.Entries.Select(entry => entry.Name)], bytes));
        }

        Fresh.Run(() =>
        {
            using var game = new GameSession(dataFolder: data.Path);
            game.SkipFirstStart();
            game.Boot();
            game.WaitFor("StartupFailure");
            Assert.Contains(Path.GetFileName(file), game.TextOf("errorTxt"));
        });
    }

    /// <summary>
    /// Each row names a reader, its bytes and the exact exception expected. The pack's lengths 10 +
    /// 25 - 15 make the 20 bytes it really has, and the last table claims 21 rows with 20 bytes
    /// left, one more than could fit at a byte each.
    /// </summary>
    public static TheoryData<string, byte[], Type> DamagedBytes => new()
    {
        { "layout", Layout(depth: 0, attributes: 0x7FFFFFF0), typeof(InvalidDataException) },
        { "layout", Layout(depth: 0, children: -1), typeof(InvalidDataException) },
        { "layout", Layout(depth: 1000), typeof(InvalidDataException) },
        { "scene", Scene(depth: 1000), typeof(InvalidDataException) },
        { "pack", Pack([10, 25, -15], ["a", "b", "c"], new byte[20]), typeof(IOException) },
        { "table", [.. BitConverter.GetBytes(-1), .. new byte[20]], typeof(InvalidDataException) },
        { "table", [.. BitConverter.GetBytes(21), .. new byte[20]], typeof(InvalidDataException) },
    };

    [Theory]
    [MemberData(nameof(DamagedBytes))]
    public void DamagedBytesAreRefused(string reader, byte[] bytes, Type refusal)
    {
        using var folder = new TempFolder();
        Action read = reader switch
        {
            "layout" => () => LayoutNode.Read(new BinaryReader(new MemoryStream(bytes))),
            "scene" => () => DataNode.FromBytes(bytes),
            "table" => () =>
            {
                var table = new FileStreamEx();
                table.Open(bytes);
                table.ReadRows<FoodInfo>();
            },
            _ => () =>
            {
                // PackFile opens a path, so its bytes go through a file, while the other readers
                // work from memory.
                File.WriteAllBytes(folder.File("damaged.pack"), bytes);
                PackFile.Open(folder.File("damaged.pack"));
            },
        };
        // IsType wants the very type: an EndOfStreamException, though an IOException, would fail
        // the pack row, and so would a read that throws nothing.
        Assert.IsType(refusal, Record.Exception(read));
    }

    /// <summary>
    /// A count is held against the bytes left before anything is made for it: a component that claims as many attributes as
    /// the file has bytes, which a pair of empty names would almost fill, is refused without making room for them.
    /// </summary>
    [Fact]
    public void ALayoutClaimingMoreAttributesThanItsBytesHoldIsRefusedCheaply()
    {
        const int Left = 1 << 20;
        var header = Layout(depth: 0);
        byte[] bytes = [.. header, .. new byte[Left]];
        // The header ends in two four-byte counts, attributes and then children, so Length - 8 is
        // where the attributes stand. After that count 1,048,580 bytes remain. The claim of
        // 1,048,576 would fit at one byte each, but a pair of empty strings takes two, so a reader
        // that weighs the count properly refuses it.
        BitConverter.TryWriteBytes(bytes.AsSpan(header.Length - 8), Left);
        var reader = new BinaryReader(new MemoryStream(bytes));

        // The counter covers this thread alone, and the input and reader already exist, so the
        // difference is what the read itself allocates.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Record.Exception(() => LayoutNode.Read(reader));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The limit is one byte for each attribute claimed; an array of references for them would
        // already take several times that.
        Assert.True(allocated < Left, $"{allocated} bytes allocated to refuse a layout of {bytes.Length}");
        Assert.IsType<InvalidDataException>(refusal);
    }

    /// <summary>Nested components, the innermost with the given counts.</summary>
    static byte[] Layout(int depth, int attributes = 0, int children = 0)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        for (int level = 0; level <= depth; level++)
        {
            writer.Write("component");
            writer.Write(1);
            // Outer levels have no attributes and exactly one child, so only the innermost carries
            // the counts under test. Depth 0 writes a single component.
            writer.Write(level < depth ? 0 : attributes);
            writer.Write(level < depth ? 1 : children);
        }
        writer.Flush();
        return stream.ToArray();
    }

    static byte[] Scene(int depth)
    {
        // Built from the inside out: the leaf is wrapped in one list per level, so depth 0 is the
        // leaf alone.
        var node = new DataNode(DataShape.Text, "leaf", "", []);
        for (int level = 0; level < depth; level++)
            node = new DataNode(DataShape.List, "", "", [node]);
        return node.ToBytes();
    }

    /// <summary>A pack whose index gives these lengths, whatever its bytes add up to.</summary>
    static byte[] Pack(int[] lengths, string[] names, byte[] bytes)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The index comes first, with a name and length for each entry, and the bytes follow in
        // one run. Nothing here compares the two, which lets a caller write lengths that do not
        // fit. There must be at least as many names as lengths.
        writer.Write(0x4B505544);
        writer.Write(lengths.Length);
        for (int i = 0; i < lengths.Length; i++)
        {
            writer.Write(names[i]);
            writer.Write("blob");
            writer.Write("");
            writer.Write(lengths[i]);
        }
        writer.Write(bytes);
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>Links every entry of a data folder into another, but copies the file that is to be damaged.</summary>
    internal static void Mirror(string from, string to, string file)
    {
        // Only folders on the way to the file are made anew. For "Res/StaticData/item.bytes",
        // everything beside Res is linked, then everything beside StaticData, then everything
        // beside item.bytes, which is copied. The path must use '/', and a file that is not there
        // is passed over without an error.
        string[] steps = file.Split('/');
        foreach (string entry in Directory.EnumerateFileSystemEntries(from))
        {
            string name = Path.GetFileName(entry), target = Path.Combine(to, name);
            if (name != steps[0])
                File.CreateSymbolicLink(target, entry);
            else if (steps.Length == 1)
                File.Copy(entry, target);
            else
            {
                Directory.CreateDirectory(target);
                Mirror(entry, target, string.Join('/', steps[1..]));
            }
        }
    }
}
