using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using Ostra.PublishCheck;

namespace Ostra.Tests;

public class PublishCheckTests
{
    const ushort I386 = 0x014C, Amd64 = 0x8664, Arm64 = 0xAA64, LinuxMark = 0x7B79;
    const uint MachX64 = 0x01000007, MachArm64 = 0x0100000C;
    const CorFlags IlOnly = CorFlags.ILOnly, X86Alone = CorFlags.ILOnly | CorFlags.Requires32Bit;

    public static TheoryData<string, string, byte[], string?> Folders => new()
    {
        { "linux-x64", "libSkiaSharp.so", Elf(0x3E), null },
        { "linux-x64", "libSDL3.so", Elf(0xB7), "native ELF for linux-arm64, not linux-x64" },
        { "linux-x64", "libSDL3.so", Elf(0x28, bits: 32), "native ELF for linux-arm, not linux-x64" },
        { "win-x64", "Duderu.Game.dll", Pe(I386, IlOnly), null },
        { "win-x64", "Duderu.Game.dll", Pe(I386, X86Alone | CorFlags.Prefers32Bit), null },
        { "win-x64", "Duderu.Game.dll", Pe(Amd64, IlOnly), null },
        { "win-x64", "Duderu.Game.dll", Pe(I386, X86Alone), "IL assembly for x86 alone, not win-x64" },
        { "linux-x64", "Duderu.Game.dll", Pe(Arm64, IlOnly), "IL assembly for arm64 alone, not linux-x64" },
        { "linux-x64", "Duderu.dll", Pe(Amd64 ^ LinuxMark, IlOnly, precompiled: true), null },
        { "win-x64", "Duderu.dll", Pe(Amd64 ^ LinuxMark, IlOnly, precompiled: true), "precompiled PE for linux-x64, not win-x64" },
        { "win-x64", "SDL3.dll", Pe(Arm64, null), "native PE for win-arm64, not win-x64" },
        { "osx-arm64", "libSkiaSharp.dylib", MachO(MachArm64, signed: true), null },
        { "osx-arm64", "libSkiaSharp.dylib", MachO(MachArm64, signed: false), "has no code signature" },
        { "osx-arm64", "libSDL3.dylib", Universal(wide: false, MachO(MachX64, true), MachO(MachArm64, true)), null },
        { "osx-arm64", "libSDL3.dylib", Universal(wide: true, MachO(MachX64, true), MachO(MachArm64, true)), null },
        { "osx-arm64", "libSDL3.dylib", Universal(wide: true, MachO(MachX64, true)), "native universal Mach-O for osx-x64, not osx-arm64" },
        { "osx-arm64", "libSDL3.dylib", Universal(wide: true, MachO(MachX64, true), MachO(MachArm64, false)), "has no code signature" },
        { "linux-x64", "Duderu", [], "not a program (0 bytes)" },
        { "win-x64", "Duderu.exe", "@echo off\r\n"u8.ToArray(), "not a program (11 bytes)" },
        // Java's class files share the universal magic number.
        { "linux-x64", "data/Res/table.bytes", [0xCA, 0xFE, 0xBA, 0xBE, 0, 0, 0, 0x34, .. new byte[40]], null },
    };

    const string ElfCut = "starts as a ELF file does, but cannot be read as one", PeCut = "starts as a PE file does, but cannot be read as one",
        MachCut = "starts as a Mach-O file does, but cannot be read as one", UniversalCut = "starts as a universal Mach-O file does, but cannot be read as one";

    /// <summary>Each format cut inside its header or a table, or with a count or an offset that points past its end.</summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { ElfCut, Elf(0x3E)[..12] },
        { ElfCut, Elf(0x3E)[..40] },
        { ElfCut, Elf(0x28, bits: 32)[..48] },
        { ElfCut, Elf(0x3E)[..100] },
        { ElfCut, Elf(0x3E)[..^8] },
        { ElfCut, Elf(0x28, bits: 32)[..^8] },
        { ElfCut, Patch(Elf(0x3E), 56, 1000, 2) },
        { ElfCut, Patch(Elf(0x3E), 60, 1000, 2) },
        { ElfCut, Patch(Elf(0x3E), 64 + 32, 0x10000, 8) },
        { ElfCut, Patch(Elf(0x3E), 5, 7, 1) },
        { PeCut, [(byte)'M', (byte)'Z', .. new byte[100]] },
        { PeCut, Pe(Amd64, null)[..0x90] },
        { PeCut, Pe(Amd64, null)[..0x190] },
        { PeCut, Pe(Amd64, null)[..0x300] },
        { PeCut, Pe(I386, IlOnly)[..0x300] },
        { PeCut, Patch(Pe(I386, IlOnly), 0x200 + 12, 0x10000, 4) },
        { PeCut, Patch(Pe(Amd64 ^ LinuxMark, IlOnly, precompiled: true), 0x200 + 68, 0x10000, 4) },
        { MachCut, MachO(MachArm64, signed: true)[..6] },
        { MachCut, MachO(MachArm64, signed: true)[..20] },
        { MachCut, MachO(MachArm64, signed: true)[..60] },
        { MachCut, MachO(MachArm64, signed: true)[..^4] },
        { MachCut, Patch(MachO(MachArm64, signed: true), 20, 1000, 4) },
        { MachCut, Patch(MachO(MachArm64, signed: true), 16, 3, 4) },
        { MachCut, Patch(MachO(MachArm64, signed: true), 32 + 48, 1000, 8) },
        { UniversalCut, [0xCA, 0xFE, 0xBA, 0xBE] },
        { UniversalCut, [0xCA, 0xFE, 0xBA, 0xBE, 0, 0, 0, 0] },
        { UniversalCut, Universal(wide: false, MachO(MachX64, true), MachO(MachArm64, true))[..30] },
        { UniversalCut, Universal(wide: true, MachO(MachX64, true), MachO(MachArm64, true))[..50] },
        { UniversalCut, Universal(wide: false, MachO(MachX64, true), MachO(MachArm64, true))[..^4] },
        { UniversalCut, Universal(wide: true, MachO(MachX64, true), MachO(MachArm64, true))[..^4] },
        { UniversalCut, Universal(wide: false, MachO(MachX64, true), MachO(MachArm64, true)[..20]) },
        { UniversalCut, Patch(Universal(wide: false, MachO(MachX64, true)), 4, 17, 4, bigEndian: true) },
    };

    /// <summary>
    /// A program or library that a copy broke off, or whose headers were damaged, would not load, and a check that passed it
    /// by as no program at all would let a broken folder out. So it is named, as the library it claims to be and as the
    /// launcher alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void AProgramCutShortOrPointingPastItsEndIsNamed(string wrong, byte[] bytes)
    {
        var runtime = wrong == PeCut ? "win-x64" : wrong == ElfCut ? "linux-x64" : "osx-arm64";
        EveryProgramInAPublishedFolderIsForItsSystem(runtime, wrong == PeCut ? "SDL3.dll" : "libSDL3.so", bytes, wrong);

        Assert.True(Target.TryParse(runtime, out var target));
        using var folder = new TempFolder();
        var launcher = runtime == "win-x64" ? "Duderu.exe" : "Duderu";
        File.WriteAllBytes(folder.File(launcher), bytes);
        Assert.Equal($"{launcher}: {wrong}", Assert.Single(Verdict.Of(folder.Path, target).Wrong));
    }

    /// <summary>
    /// Each file of a published folder must carry code that the folder's system and processor load: .NET refuses an
    /// assembly marked for another processor, a Mac one that is unsigned, and a player can start no empty launcher. A file
    /// that starts as a program does but cannot be read is named too, never passed over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Folders))]
    public void EveryProgramInAPublishedFolderIsForItsSystem(string runtime, string file, byte[] bytes, string? wrong)
    {
        Assert.True(Target.TryParse(runtime, out var target));
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(runtime.StartsWith("win") ? "Duderu.exe" : "Duderu"),
            runtime switch { "win-x64" => Pe(Amd64, null), "linux-x64" => Elf(0x3E), _ => MachO(MachArm64, signed: true) });
        Directory.CreateDirectory(Path.GetDirectoryName(folder.File(file))!);
        File.WriteAllBytes(folder.File(file), bytes);

        var verdict = Verdict.Of(folder.Path, target);

        if (wrong is null)
            Assert.Empty(verdict.Wrong);
        else
            Assert.Equal($"{file}: {wrong}", Assert.Single(verdict.Wrong));
    }

    /// <summary>
    /// An ELF file with one segment that loads all of it and a table of one section at its end, 64-bit or 32-bit.
    /// </summary>
    static byte[] Elf(ushort machine, int bits = 64)
    {
        bool wide = bits == 64;
        int header = wide ? 64 : 52, segment = wide ? 56 : 32, section = wide ? 64 : 40, sections = header + segment;
        var bytes = new byte[sections + section];
        var at = bytes.AsSpan();
        "\x7F"u8.CopyTo(at);
        "ELF"u8.CopyTo(at[1..]);
        (bytes[4], bytes[5], bytes[6]) = ((byte)(wide ? 2 : 1), 1, 1);
        BinaryPrimitives.WriteUInt16LittleEndian(at[18..], machine);
        BinaryPrimitives.WriteUInt32LittleEndian(at[header..], 1);
        if (wide)
        {
            BinaryPrimitives.WriteUInt64LittleEndian(at[32..], (ulong)header);
            BinaryPrimitives.WriteUInt64LittleEndian(at[40..], (ulong)sections);
            BinaryPrimitives.WriteUInt64LittleEndian(at[(header + 32)..], (ulong)bytes.Length);
        }
        else
        {
            BinaryPrimitives.WriteUInt32LittleEndian(at[28..], (uint)header);
            BinaryPrimitives.WriteUInt32LittleEndian(at[32..], (uint)sections);
            BinaryPrimitives.WriteUInt32LittleEndian(at[(header + 16)..], (uint)bytes.Length);
        }
        int counts = wide ? 52 : 40;
        BinaryPrimitives.WriteUInt16LittleEndian(at[counts..], (ushort)header);
        BinaryPrimitives.WriteUInt16LittleEndian(at[(counts + 2)..], (ushort)segment);
        BinaryPrimitives.WriteUInt16LittleEndian(at[(counts + 4)..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(at[(counts + 6)..], (ushort)section);
        BinaryPrimitives.WriteUInt16LittleEndian(at[(counts + 8)..], 1);
        return bytes;
    }

    /// <summary>A copy with a field of <paramref name="width"/> bytes at <paramref name="offset"/> set to the value.</summary>
    static byte[] Patch(byte[] bytes, int offset, ulong value, int width, bool bigEndian = false)
    {
        var copy = (byte[])bytes.Clone();
        for (int i = 0; i < width; i++)
            copy[offset + (bigEndian ? width - 1 - i : i)] = (byte)(value >> (8 * i));
        return copy;
    }

    /// <summary>A PE file with one section, holding the runtime's header when there is one.</summary>
    static byte[] Pe(int machine, CorFlags? cor, bool precompiled = false)
    {
        const int Coff = 0x84, Optional = Coff + 20, Sections = Optional + 0xF0, Text = 0x200, TextRva = 0x2000, CorSize = 72;
        var bytes = new byte[0x400];
        var at = bytes.AsSpan();
        "MZ"u8.CopyTo(at);
        BinaryPrimitives.WriteInt32LittleEndian(at[0x3C..], 0x80);
        "PE\0\0"u8.CopyTo(at[0x80..]);
        BinaryPrimitives.WriteUInt16LittleEndian(at[Coff..], (ushort)machine);
        BinaryPrimitives.WriteUInt16LittleEndian(at[(Coff + 2)..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(at[(Coff + 16)..], 0xF0);
        BinaryPrimitives.WriteUInt16LittleEndian(at[(Coff + 18)..], 0x2022);
        BinaryPrimitives.WriteUInt16LittleEndian(at[Optional..], 0x20B);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Optional + 32)..], 0x2000);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Optional + 36)..], 0x200);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Optional + 56)..], 0x4000);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Optional + 60)..], 0x200);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Optional + 108)..], 16);
        if (cor is { } flags)
        {
            BinaryPrimitives.WriteInt32LittleEndian(at[(Optional + 112 + 14 * 8)..], TextRva);
            BinaryPrimitives.WriteInt32LittleEndian(at[(Optional + 112 + 14 * 8 + 4)..], CorSize);
            BinaryPrimitives.WriteInt32LittleEndian(at[Text..], CorSize);
            BinaryPrimitives.WriteUInt16LittleEndian(at[(Text + 4)..], 2);
            BinaryPrimitives.WriteUInt16LittleEndian(at[(Text + 6)..], 5);
            BinaryPrimitives.WriteInt32LittleEndian(at[(Text + 8)..], TextRva + 0x100);
            BinaryPrimitives.WriteInt32LittleEndian(at[(Text + 12)..], 0x40);
            BinaryPrimitives.WriteInt32LittleEndian(at[(Text + 16)..], (int)flags);
            if (precompiled)
            {
                BinaryPrimitives.WriteInt32LittleEndian(at[(Text + 64)..], TextRva + CorSize);
                BinaryPrimitives.WriteInt32LittleEndian(at[(Text + 68)..], 16);
            }
        }
        ".text"u8.CopyTo(at[Sections..]);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Sections + 8)..], 0x200);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Sections + 12)..], TextRva);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Sections + 16)..], 0x200);
        BinaryPrimitives.WriteInt32LittleEndian(at[(Sections + 20)..], Text);
        return bytes;
    }

    /// <summary>
    /// A thin 64-bit Mach-O image with a segment that maps all of it and one more load command: its code signature, which
    /// points at the signature's bytes at the end, or another.
    /// </summary>
    static byte[] MachO(uint processor, bool signed)
    {
        const int Segment = 32, Second = Segment + 72, Signature = Second + 16;
        var bytes = new byte[Signature + 16];
        var at = bytes.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(at, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(at[4..], processor);
        BinaryPrimitives.WriteUInt32LittleEndian(at[12..], 6);
        BinaryPrimitives.WriteUInt32LittleEndian(at[16..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(at[20..], Signature - Segment);
        BinaryPrimitives.WriteUInt32LittleEndian(at[Segment..], 0x19);
        BinaryPrimitives.WriteUInt32LittleEndian(at[(Segment + 4)..], 72);
        BinaryPrimitives.WriteUInt64LittleEndian(at[(Segment + 48)..], (ulong)bytes.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(at[Second..], signed ? 0x1Du : 0x1Bu);
        BinaryPrimitives.WriteUInt32LittleEndian(at[(Second + 4)..], 16);
        if (signed)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(at[(Second + 8)..], Signature);
            BinaryPrimitives.WriteUInt32LittleEndian(at[(Second + 12)..], 16);
        }
        return bytes;
    }

    /// <summary>A universal Mach-O file holding the images, with 32-bit or 64-bit offsets.</summary>
    static byte[] Universal(bool wide, params byte[][] images)
    {
        int entry = wide ? 32 : 20, start = 8 + images.Length * entry;
        var bytes = new byte[start + images.Sum(image => image.Length)];
        var at = bytes.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(at, wide ? 0xCAFEBABFu : 0xCAFEBABEu);
        BinaryPrimitives.WriteInt32BigEndian(at[4..], images.Length);
        for (int i = 0; i < images.Length; i++)
        {
            var fields = at[(8 + i * entry)..];
            BinaryPrimitives.WriteUInt32BigEndian(fields, BinaryPrimitives.ReadUInt32LittleEndian(images[i].AsSpan(4)));
            if (wide)
            {
                BinaryPrimitives.WriteInt64BigEndian(fields[8..], start);
                BinaryPrimitives.WriteInt64BigEndian(fields[16..], images[i].Length);
            }
            else
            {
                BinaryPrimitives.WriteInt32BigEndian(fields[8..], start);
                BinaryPrimitives.WriteInt32BigEndian(fields[12..], images[i].Length);
            }
            images[i].CopyTo(at[start..]);
            start += images[i].Length;
        }
        return bytes;
    }
}
