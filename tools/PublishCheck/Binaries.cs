using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Ostra.PublishCheck;

enum OS { Unknown, Windows, Linux, Apple, FreeBsd }

enum Cpu { Unknown, X64, Arm64, X86, Arm }

/// <summary>Damaged: it starts as a program or library does, but its headers cannot be read.</summary>
enum Kind { None, Neutral, Managed, Native, Damaged }

readonly record struct Target(OS System, Cpu Processor)
{
    public static bool TryParse(string runtime, out Target target)
    {
        var parts = runtime.Split('-', 2);
        var system = parts[0] switch { "win" => OS.Windows, "linux" => OS.Linux, "osx" => OS.Apple, _ => OS.Unknown };
        var processor = parts.Length < 2 ? Cpu.Unknown : parts[1] switch
        {
            "x64" => Cpu.X64,
            "arm64" => Cpu.Arm64,
            "x86" => Cpu.X86,
            "arm" => Cpu.Arm,
            _ => Cpu.Unknown,
        };
        target = new Target(system, processor);
        return system != OS.Unknown && processor != Cpu.Unknown;
    }

    public override string ToString() => Binary.Name(System, Processor);
}

/// <summary>What a published folder holds, and what in it is wrong, a line a file.</summary>
sealed record Verdict(int Precompiled, int Portable, int Native, List<string> Wrong)
{
    public static Verdict Of(string folder, Target target)
    {
        int precompiled = 0, portable = 0, native = 0;
        var wrong = new List<string>();
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(folder, path);
            var found = Binary.Read(path);
            switch (found.Kind)
            {
                case Kind.None:
                    continue;
                case Kind.Damaged:
                    wrong.Add($"{name}: {found.Describe()}");
                    continue;
                case Kind.Neutral:
                    portable++;
                    break;
                case Kind.Managed:
                    precompiled++;
                    break;
                default:
                    native++;
                    break;
            }
            if (!found.RunsOn(target))
                wrong.Add($"{name}: {found.Describe()}, not {target}");
            // Apple's processors run no code that is unsigned; a signature made without a certificate is enough to start.
            else if (found.Format.EndsWith("Mach-O") && !MachO.IsSigned(path, target.Processor))
                wrong.Add($"{name}: has no code signature");
        }

        // The launcher is the one program a player starts.
        var launcher = target.System == OS.Windows ? "Duderu.exe" : "Duderu";
        var launcherPath = Path.Combine(folder, launcher);
        if (!File.Exists(launcherPath))
            wrong.Add($"{launcher}: missing");
        else if (Binary.Read(launcherPath).Kind is not (Kind.Native or Kind.Damaged))
            wrong.Add($"{launcher}: not a program ({new FileInfo(launcherPath).Length} bytes)");
        return new(precompiled, portable, native, wrong);
    }
}

/// <param name="System">Unknown for an assembly of portable code, which any system runs.</param>
/// <param name="Processors">Empty for portable code that any processor runs.</param>
readonly record struct Binary(Kind Kind, string Format, OS System, Cpu[] Processors)
{
    static readonly Binary Nothing = new(Kind.None, "", OS.Unknown, []);

    static Binary Damaged(string format) => new(Kind.Damaged, format, OS.Unknown, []);

    public bool RunsOn(Target target) =>
        (Kind == Kind.Neutral ? System == OS.Unknown : System == target.System)
        && (Processors.Contains(target.Processor) || Kind == Kind.Neutral && Processors.Length == 0);

    public string Describe()
    {
        if (Kind == Kind.Damaged)
            return $"starts as a {Format} file does, but cannot be read as one";
        if (Kind == Kind.Neutral)
            return $"{Format} assembly for {string.Join(" and ", Processors.Select(CpuName))} alone";
        var system = System;
        var names = Processors.Select(p => Name(system, p));
        return $"{(Kind == Kind.Managed ? "precompiled" : "native")} {Format} for {string.Join(" and ", names)}";
    }

    public static string Name(OS system, Cpu processor) =>
        $"{system switch { OS.Windows => "win", OS.Linux => "linux", OS.Apple => "osx", OS.FreeBsd => "freebsd", _ => "unknown" }}-{CpuName(processor)}";

    static string CpuName(Cpu processor) =>
        processor switch { Cpu.X64 => "x64", Cpu.Arm64 => "arm64", Cpu.X86 => "x86", Cpu.Arm => "arm", _ => "unknown" };

    public static Binary Read(string path)
    {
        Span<byte> head = stackalloc byte[64];
        int count;
        using (var stream = File.OpenRead(path))
            count = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        head = head[..count];
        if (count >= 2 && head[0] == 'M' && head[1] == 'Z')
            return ReadPe(path);
        if (count < 4)
            return Nothing;
        if (head[0] == 0x7F && head[1] == 'E' && head[2] == 'L' && head[3] == 'F')
            return count >= 20 ? ReadElf(head) : Damaged("ELF");
        var magic = BinaryPrimitives.ReadUInt32LittleEndian(head);
        if (magic is 0xFEEDFACF or 0xFEEDFACE)
            return count >= 8 ? new(Kind.Native, "Mach-O", OS.Apple, [MachCpu(BinaryPrimitives.ReadUInt32LittleEndian(head[4..]))]) : Damaged("Mach-O");
        if (BinaryPrimitives.ReadUInt32BigEndian(head) is MachO.Universal or MachO.Universal64)
            return ReadUniversal(path);
        return Nothing;
    }

    // A precompiled managed image marks its system by XOR-ing the machine field with a constant per system.
    static readonly (OS System, ushort Mask)[] s_Systems =
        [(OS.Windows, 0), (OS.Linux, 0x7B79), (OS.Apple, 0x4644), (OS.FreeBsd, 0xADC4)];

    static readonly (Cpu Cpu, ushort Machine)[] s_Machines =
        [(Cpu.X64, 0x8664), (Cpu.Arm64, 0xAA64), (Cpu.X86, 0x014C), (Cpu.Arm, 0x01C4)];

    const ushort I386 = 0x014C;

    static Binary ReadPe(string path)
    {
        using var stream = File.OpenRead(path);
        using var reader = new PEReader(stream);
        PEHeaders headers;
        CorHeader? cor;
        try
        {
            headers = reader.PEHeaders;
            cor = headers.CorHeader;
        }
        catch (BadImageFormatException)
        {
            return Damaged("PE");
        }
        var machine = (ushort)headers.CoffHeader.Machine;
        if (cor is null)
            return new(Kind.Native, "PE", OS.Windows, [PeCpu(machine)]);
        if (cor.ManagedNativeHeaderDirectory.Size == 0)
        {
            // Portable code still says which processors may run it: any, unless it is marked for one. An x86 mark that is
            // only a preference leaves it to any.
            bool x86Alone = (cor.Flags & (CorFlags.Requires32Bit | CorFlags.Prefers32Bit)) == CorFlags.Requires32Bit;
            return new(Kind.Neutral, "IL", OS.Unknown, machine == I386 && !x86Alone ? [] : [PeCpu(machine)]);
        }
        foreach (var (system, mask) in s_Systems)
            foreach (var (cpu, value) in s_Machines)
                if ((ushort)(value ^ mask) == machine)
                    return new(Kind.Managed, "PE", system, [cpu]);
        return new(Kind.Managed, $"PE (machine 0x{machine:X4})", OS.Unknown, [Cpu.Unknown]);
    }

    static Cpu PeCpu(ushort machine)
    {
        foreach (var (cpu, value) in s_Machines)
            if (value == machine)
                return cpu;
        return Cpu.Unknown;
    }

    static Binary ReadElf(ReadOnlySpan<byte> head)
    {
        var little = head[5] == 1;
        var machine = little ? BinaryPrimitives.ReadUInt16LittleEndian(head[18..]) : BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        var cpu = machine switch { 0x3E => Cpu.X64, 0xB7 => Cpu.Arm64, 0x03 => Cpu.X86, 0x28 => Cpu.Arm, _ => Cpu.Unknown };
        var system = head[7] == 9 ? OS.FreeBsd : OS.Linux;
        return new(Kind.Native, "ELF", system, [cpu]);
    }

    public static Cpu MachCpu(uint type) => type switch
    {
        0x01000007 => Cpu.X64,
        0x0100000C => Cpu.Arm64,
        7 => Cpu.X86,
        12 => Cpu.Arm,
        _ => Cpu.Unknown,
    };

    // A universal Mach-O file holds one image for each processor.
    static Binary ReadUniversal(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var images = MachO.Images(bytes);
        // Java class files share the first magic number; their second word is a version, far above any real count.
        if (images is null)
            return BinaryPrimitives.ReadUInt32BigEndian(bytes) == MachO.Universal64 ? Damaged("universal Mach-O") : Nothing;
        return new(Kind.Native, "universal Mach-O", OS.Apple, [.. images.Select(image => MachCpu(image.Type))]);
    }
}

static class MachO
{
    public const uint Universal = 0xCAFEBABE, Universal64 = 0xCAFEBABF;
    const uint CodeSignature = 0x1D;
    const int MostImages = 16;

    /// <summary>The images of a universal file, by processor and where they start; null when it is none.</summary>
    public static (uint Type, long Start)[]? Images(byte[] bytes)
    {
        var wide = BinaryPrimitives.ReadUInt32BigEndian(bytes) == Universal64;
        var size = wide ? 32 : 20;
        var count = bytes.Length < 8 ? 0 : BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4));
        if (count is 0 or > MostImages || bytes.Length < 8 + count * size)
            return null;
        var images = new (uint, long)[count];
        for (var i = 0; i < count; i++)
        {
            var entry = bytes.AsSpan(8 + i * size);
            var start = wide ? (long)BinaryPrimitives.ReadUInt64BigEndian(entry[8..]) : BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            images[i] = (BinaryPrimitives.ReadUInt32BigEndian(entry), start);
        }
        return images;
    }

    // Walks the load commands of the image for the processor, in a thin file or in a universal one.
    public static bool IsSigned(string path, Cpu processor)
    {
        var bytes = File.ReadAllBytes(path);
        var start = 0L;
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) is Universal or Universal64)
        {
            start = -1;
            foreach (var (type, offset) in Images(bytes) ?? [])
                if (Binary.MachCpu(type) == processor)
                    start = offset;
            if (start < 0 || start + 32 > bytes.Length)
                return false;
        }
        var image = bytes.AsSpan((int)start);
        if (image.Length < 32)
            return false;
        var wide = BinaryPrimitives.ReadUInt32LittleEndian(image) == 0xFEEDFACF;
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(image[16..]);
        var at = wide ? 32 : 28;
        for (var i = 0; i < commands && at + 8 <= image.Length; i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(image[at..]) == CodeSignature)
                return true;
            var size = BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 4)..]);
            if (size < 8 || size > image.Length)
                return false;
            at += (int)size;
        }
        return false;
    }
}
