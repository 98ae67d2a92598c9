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
        { "linux-x64", "libSDL3.so", Elf(0x3E)[..12], "starts as a ELF file does, but cannot be read as one" },
        { "win-x64", "Duderu.Game.dll", Pe(I386, IlOnly), null },
        { "win-x64", "Duderu.Game.dll", Pe(I386, X86Alone | CorFlags.Prefers32Bit), null },
        { "win-x64", "Duderu.Game.dll", Pe(Amd64, IlOnly), null },
        { "win-x64", "Duderu.Game.dll", Pe(I386, X86Alone), "IL assembly for x86 alone, not win-x64" },
        { "linux-x64", "Duderu.Game.dll", Pe(Arm64, IlOnly), "IL assembly for arm64 alone, not linux-x64" },
        { "linux-x64", "Duderu.dll", Pe(Amd64 ^ LinuxMark, IlOnly, precompiled: true), null },
        { "win-x64", "Duderu.dll", Pe(Amd64 ^ LinuxMark, IlOnly, precompiled: true), "precompiled PE for linux-x64, not win-x64" },
        { "win-x64", "SDL3.dll", Pe(Arm64, null), "native PE for win-arm64, not win-x64" },
        { "win-x64", "SDL3.dll", [(byte)'M', (byte)'Z', .. new byte[100]], "starts as a PE file does, but cannot be read as one" },
        { "win-x64", "SDL3.dll", Pe(Amd64, null)[..0x90], "starts as a PE file does, but cannot be read as one" },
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

    static byte[] Elf(ushort machine)
    {
        var bytes = new byte[64];
        "\x7F"u8.CopyTo(bytes);
        "ELF"u8.CopyTo(bytes.AsSpan(1));
        (bytes[4], bytes[5], bytes[6]) = (2, 1, 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(18), machine);
        return bytes;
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

    /// <summary>A thin 64-bit Mach-O image with one load command: its code signature, or another.</summary>
    static byte[] MachO(uint processor, bool signed)
    {
        var bytes = new byte[64];
        var at = bytes.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(at, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(at[4..], processor);
        BinaryPrimitives.WriteUInt32LittleEndian(at[12..], 6);
        BinaryPrimitives.WriteUInt32LittleEndian(at[16..], 1);
        BinaryPrimitives.WriteUInt32LittleEndian(at[20..], 16);
        BinaryPrimitives.WriteUInt32LittleEndian(at[32..], signed ? 0x1Du : 0x1Bu);
        BinaryPrimitives.WriteUInt32LittleEndian(at[36..], 16);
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
                BinaryPrimitives.WriteInt64BigEndian(fields[8..], start);
            else
                BinaryPrimitives.WriteInt32BigEndian(fields[8..], start);
            images[i].CopyTo(at[start..]);
            start += images[i].Length;
        }
        return bytes;
    }
}
