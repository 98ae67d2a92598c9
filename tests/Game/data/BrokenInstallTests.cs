using System.Security.Cryptography;
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>A damaged install stops the start on the failure screen, which names the file, before any save is judged.</summary>
public sealed class BrokenInstallTests : IClassFixture<SavedRun>
{
    const int Crafted = 4 << 20;

    readonly SavedRun m_Saved;

    public BrokenInstallTests(SavedRun saved) => m_Saved = saved;

    static readonly Dictionary<string, Action<string>> s_Damages = new()
    {
        ["missing"] = File.Delete,
        ["empty"] = path => File.WriteAllBytes(path, []),
        ["cut in half"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
        // Its first section claims as many rows as it has bytes, and the rows are zeros.
        ["4 MB of rows"] = path => File.WriteAllBytes(path, [.. BitConverter.GetBytes(Crafted - 4), .. new byte[Crafted - 4]]),
        ["4 MB layout"] = path => ReplaceEntry(path, "View_Home", NestedLayout(Crafted, leastChild: 1)),
        ["garbled layout"] = path => ReplaceEntry(path, "Component_ditu", [9, 0xFF, 0xFF]),
        ["4 MB scene"] = path => ReplaceEntry(path, Path.GetFileNameWithoutExtension(path), NestedScene(Crafted, leastItem: 1)),
        ["garbled effect"] = path => ReplaceEntry(path, Path.GetFileNameWithoutExtension(path), [9, 0xFF, 0xFF]),
        ["a pipe"] = Pipes.Make,
    };

    public static TheoryData<string, string> Damages => new()
    {
        { "Res/StaticData/event.bytes", "empty" },
        { "Res/StaticData/weapon.bytes", "missing" },
        { "Res/StaticData/weapon.bytes", "cut in half" },
        { "Res/StaticData/item.bytes", "4 MB of rows" },
        { "Res/StaticData/systemtips.txt", "missing" },
        { "Res_Android/UIs/package_gaming.ui", "cut in half" },
        { "Res_Android/UIs/package_gaming.ui", "garbled layout" },
        { "Res_Android/UIs/package_home.ui", "cut in half" },
        { "Res_Android/UIs/package_fight.ui", "missing" },
        { "Res_Android/UIs/package_home.ui", "4 MB layout" },
        { "Config/settings.ini", "missing" },
        { "Res_Android/Scenes/FightYard.scene", "cut in half" },
        { "Res_Android/Scenes/FightYard.scene", "4 MB scene" },
        { "Res_Android/Effect/ef_coin.prefab", "garbled effect" },
        { "Res_Android/Effect/ef_coin.prefab", "empty" },
        { "Res_Android/Scenes/FightYard.scene", "a pipe" },
        { "Res_Android/UIs/package_home.ui", "a pipe" },
        { "Res/StaticData/weapon.bytes", "a pipe" },
        { "Res/StaticData/systemtips.txt", "a pipe" },
        { "Config/settings.ini", "a pipe" },
    };

    /// <summary>A copy of the install with the file damaged so, and a save folder holding a run.</summary>
    void Prepare(string data, string home, string file, string damage)
    {
        DamagedContentTests.Mirror(Folders.FindData(), data, file);
        s_Damages[damage](Path.Combine(data, file));
        m_Saved.CopyTo(home);
    }

    static GameSession BootOn(string home, string data)
    {
        var game = new GameSession(home, dataFolder: data);
        game.Host.IsNetworkReachable = true;
        game.Boot();
        game.WaitUntilStartEnds();
        return game;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedInstallIsNamedAndLeavesTheSavesAlone(string file, string damage)
    {
        using TempFolder data = new(), home = new();
        Prepare(data.Path, home.Path, file, damage);
        var before = Contents(home.Path);

        Pipes.Bounded(data.Path, () => Fresh.Run(() =>
        {
            using var game = BootOn(home.Path, data.Path);
            Assert.True(game.Has("StartupFailure"), $"the game started on {damage} {file}");
            Assert.Contains(Path.GetFileName(file), game.TextOf("errorTxt"));
            // In the game's words: neither the type of the error nor where the system's reader stopped.
            Assert.DoesNotMatch(@"Exception\b|Unable to read beyond", game.TextOf("errorTxt"));
            Assert.DoesNotContain("saved progress", game.TextOf("stepTxt"));
            Assert.Contains("Installing the game again", game.TextOf("stepTxt"));
            game.Host.SetFocus(false);
            game.Host.Quit();
        }));
        Assert.Equal(before, Contents(home.Path));

        // Mended, the install offers the run again.
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(home.Path, online: true);
            Assert.True(game.Has("ContinueWindows"));
        });
    }

    /// <summary>
    /// What the system's file browsers leave beside the packs, empty as they often are, is passed over; so is a pipe in the
    /// place of a face of the font, which the system's face replaces, or of a sound, which is then missing. The game starts.
    /// </summary>
    [Theory]
    [InlineData("Res_Android/Scenes/.DS_Store", "empty")]
    [InlineData("Res_Android/Effect/desktop.ini", "empty")]
    [InlineData("Res_Android/ScriptableObjs/._layout_event.sp", "empty")]
    [InlineData("Res_Android/UIs/Thumbs.db", "empty")]
    [InlineData("Res/Fonts/Inter-Bold.ttf", "a pipe")]
    [InlineData("Res_Android/Sounds/s_bgm.sound", "a pipe")]
    public void WhatIsNotAPackIsPassedOver(string file, string damage)
    {
        using TempFolder data = new(), home = new();
        Prepare(data.Path, home.Path, file, damage);

        Pipes.Bounded(data.Path, () => Fresh.Run(() =>
        {
            using var game = BootOn(home.Path, data.Path);
            Assert.False(game.Has("StartupFailure"), game.Has("StartupFailure") ? game.TextOf("errorTxt") : "");
            Assert.True(game.Has("ContinueWindows"));

            // The windowless game sets no text, so the face is asked for as a window's first text would.
            Assert.NotNull(Fonts.Open(FontWeight.Bold));
        }));
    }

    /// <summary>Each file kind at 4 MB, its counts as high as its reader allows at every level: refused, within 64 MB.</summary>
    public static TheoryData<string, byte[]> CraftedFiles => new()
    {
        { "scene", NestedScene(Crafted, leastItem: 1) },
        { "scene", NestedScene(Crafted, leastItem: 4) },
        { "layout", NestedLayout(Crafted, leastChild: 1) },
        { "layout", NestedLayout(Crafted, leastChild: 13) },
        { "pack", [.. BitConverter.GetBytes(0x4B505544), .. BitConverter.GetBytes(Crafted - 8), .. new byte[Crafted - 8]] },
    };

    [Theory]
    [MemberData(nameof(CraftedFiles))]
    public void ACraftedFileIsRefusedWithinItsMeans(string reader, byte[] bytes)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("crafted"), bytes);
        Action read = reader switch
        {
            "scene" => () => DataNode.FromBytes(bytes),
            "layout" => () => LayoutNode.Read(new BinaryReader(new MemoryStream(bytes))),
            _ => () => PackFile.Open(folder.File("crafted")),
        };
        var (refusal, allocated) = Measure(read);
        Assert.True(refusal is IOException or InvalidDataException, $"{reader}: {refusal}");
        Assert.True(allocated < 64 << 20, $"{reader}: {allocated >> 20} MB allocated");
    }

    /// <summary>Every table, its first section claiming a row for each byte, and the rows zeros: they are read to the end and no further.</summary>
    [Fact]
    public void ACraftedTableIsRefusedWithinItsMeans() => Fresh.Run(() =>
    {
        byte[] bytes = [.. BitConverter.GetBytes(Crafted - 4), .. new byte[Crafted - 4]];
        foreach (var (manager, file) in StaticData.LoadOrder)
        {
            var table = new FileStreamEx();
            table.Open(bytes);
            var (refusal, allocated) = Measure(() => manager.Load(table));
            Assert.True(table.IsOverrun || refusal is ArgumentException, $"{file}: {refusal}");
            Assert.True(allocated < 64 << 20, $"{file}: {allocated >> 20} MB allocated");
        }
    });

    static (Exception? Refusal, long Allocated) Measure(Action read)
    {
        long start = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Record.Exception(read);
        return (refusal, GC.GetAllocatedBytesForCurrentThread() - start);
    }

    /// <summary>Names and bytes of a folder's files.</summary>
    static Dictionary<string, string> Contents(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    /// <summary>Lists in lists to the deepest a scene may go, each claiming as many items as the bytes left could hold, then zeros.</summary>
    static byte[] NestedScene(int size, int leastItem)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        for (int level = 0; level <= DataNode.MaxDepth; level++)
        {
            writer.Write((byte)DataShape.List);
            writer.Write("");
            writer.Write("");
            writer.Write7BitEncodedInt((int)((size - stream.Position - 5) / leastItem));
        }
        writer.Write(new byte[size - stream.Position]);
        return stream.ToArray();
    }

    /// <summary>Components in components to the deepest a layout may go, each claiming as many children as the bytes left could hold, then zeros.</summary>
    static byte[] NestedLayout(int size, int leastChild)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        for (int level = 0; level <= LayoutNode.MaxDepth; level++)
        {
            writer.Write("component");
            writer.Write(1);
            writer.Write(0);
            writer.Write((int)((size - stream.Position - 4) / leastChild));
        }
        writer.Write(new byte[size - stream.Position]);
        return stream.ToArray();
    }

    static void ReplaceEntry(string path, string name, byte[] bytes)
    {
        var pack = PackFile.Open(path);
        PackItem[] items = [.. pack.Entries.Select(entry => new PackItem(entry.Name, entry.Kind, entry.Meta, entry.Name == name ? bytes : pack.Read(entry)))];
        using var stream = File.Create(path);
        PackFile.Write(stream, items);
    }
}
