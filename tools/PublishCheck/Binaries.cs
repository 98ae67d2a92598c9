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
        long length;
        using (var stream = File.OpenRead(path))
        {
            count = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            length = stream.Length;
        }
        head = head[..count];
        if (count >= 2 && head[0] == 'M' && head[1] == 'Z')
            return ReadPe(path);
        if (count < 4)
            return Nothing;
        if (head[0] == 0x7F && head[1] == 'E' && head[2] == 'L' && head[3] == 'F')
            return ReadElf(path, head, length);
        if (BinaryPrimitives.ReadUInt32LittleEndian(head) is MachO.Thin or MachO.Thin64)
            return MachO.Read(File.ReadAllBytes(path)) is { } image ? new(Kind.Native, "Mach-O", OS.Apple, [MachCpu(image.Type)]) : Damaged("Mach-O");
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
        // The headers are read from the start alone; the sections, and the runtime's tables in them, must be there too.
        long length = stream.Length;
        foreach (var section in headers.SectionHeaders)
            if ((long)section.PointerToRawData + section.SizeOfRawData > length)
                return Damaged("PE");
        if (cor is not null && (!Within(headers, cor.MetadataDirectory, length) || !Within(headers, cor.ManagedNativeHeaderDirectory, length)))
            return Damaged("PE");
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

    /// <summary>Whether a table that the runtime reads lies in the file; one of no size is none.</summary>
    static bool Within(PEHeaders headers, DirectoryEntry table, long length) =>
        table.Size == 0 || headers.TryGetDirectoryOffset(table, out var offset) && (long)offset + table.Size <= length;

    static Cpu PeCpu(ushort machine)
    {
        foreach (var (cpu, value) in s_Machines)
            if (value == machine)
                return cpu;
        return Cpu.Unknown;
    }

    /// <summary>
    /// The header says which processor and system. It, the tables of segments and sections that it points at, and every
    /// segment that is loaded must lie in the file.
    /// </summary>
    static Binary ReadElf(string path, ReadOnlySpan<byte> head, long length)
    {
        bool wide = head.Length > 4 && head[4] == 2, little = head.Length > 5 && head[5] == 1;
        if (head.Length < (wide ? 64 : 52) || head[4] is not (1 or 2) || head[5] is not (1 or 2))
            return Damaged("ELF");
        ulong Field(ReadOnlySpan<byte> at, int size) => size switch
        {
            2 => little ? BinaryPrimitives.ReadUInt16LittleEndian(at) : BinaryPrimitives.ReadUInt16BigEndian(at),
            4 => little ? BinaryPrimitives.ReadUInt32LittleEndian(at) : BinaryPrimitives.ReadUInt32BigEndian(at),
            _ => little ? BinaryPrimitives.ReadUInt64LittleEndian(at) : BinaryPrimitives.ReadUInt64BigEndian(at),
        };
        int word = wide ? 8 : 4, counts = wide ? 52 : 40;
        ulong segments = Field(head[(wide ? 32 : 28)..], word), sections = Field(head[(wide ? 40 : 32)..], word);
        ulong segmentSize = Field(head[(counts + 2)..], 2), segmentCount = Field(head[(counts + 4)..], 2);
        ulong sectionSize = Field(head[(counts + 6)..], 2), sectionCount = Field(head[(counts + 8)..], 2);
        // With more sections than the header can count, the first entry holds the count: the table has one entry at least.
        if (sectionCount == 0 && sections != 0)
            sectionCount = 1;
        if (!Fits(segments, segmentCount, segmentSize, wide ? 56u : 32u, length) || !Fits(sections, sectionCount, sectionSize, wide ? 64u : 40u, length))
            return Damaged("ELF");

        var table = new byte[segmentCount * segmentSize];
        using (var stream = File.OpenRead(path))
            RandomAccess.Read(stream.SafeFileHandle, table, (long)segments);
        for (var at = 0; at < table.Length; at += (int)segmentSize)
        {
            var entry = table.AsSpan(at);
            const uint Load = 1;
            ulong start = Field(entry[(wide ? 8 : 4)..], word), size = Field(entry[(wide ? 32 : 16)..], word);
            if (Field(entry, 4) == Load && (start > (ulong)length || size > (ulong)length - start))
                return Damaged("ELF");
        }

        var machine = (ushort)Field(head[18..], 2);
        var cpu = machine switch { 0x3E => Cpu.X64, 0xB7 => Cpu.Arm64, 0x03 => Cpu.X86, 0x28 => Cpu.Arm, _ => Cpu.Unknown };
        var system = head[7] == 9 ? OS.FreeBsd : OS.Linux;
        return new(Kind.Native, "ELF", system, [cpu]);
    }

    /// <summary>Whether a table of so many entries of the given size, each as big as the least one at least, lies in the file.</summary>
    static bool Fits(ulong start, ulong count, ulong size, ulong least, long length) =>
        count == 0 || size >= least && start <= (ulong)length && count * size <= (ulong)length - start;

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
        // Java class files share the first magic number; their second word is a version, far above any real count.
        if (bytes.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(bytes) == MachO.Universal && BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4)) >= MachO.LeastJavaVersion)
            return Nothing;
        if (MachO.Images(bytes) is not { } images)
            return Damaged("universal Mach-O");
        var processors = new Cpu[images.Length];
        for (var i = 0; i < images.Length; i++)
        {
            if (MachO.Read(bytes.AsSpan((int)images[i].Start, (int)images[i].Size)) is null)
                return Damaged("universal Mach-O");
            processors[i] = MachCpu(images[i].Type);
        }
        return new(Kind.Native, "universal Mach-O", OS.Apple, processors);
    }
}

static class MachO
{
    public const uint Thin = 0xFEEDFACE, Thin64 = 0xFEEDFACF, Universal = 0xCAFEBABE, Universal64 = 0xCAFEBABF;

    /// <summary>The oldest class files give their major version as 45, which no count of images comes near.</summary>
    public const uint LeastJavaVersion = 45;

    const uint Segment = 0x1, Segment64 = 0x19, CodeSignature = 0x1D;
    const int MostImages = 16;

    /// <summary>The images of a universal file, by processor, where they start and how long they are; null when its table
    /// of them is cut short, counts none or too many, or points past the end of the file.</summary>
    public static (uint Type, long Start, long Size)[]? Images(byte[] bytes)
    {
        var wide = BinaryPrimitives.ReadUInt32BigEndian(bytes) == Universal64;
        var size = wide ? 32 : 20;
        var count = bytes.Length < 8 ? 0 : BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4));
        if (count is 0 or > MostImages || bytes.Length < 8 + count * size)
            return null;
        var images = new (uint, long, long)[count];
        for (var i = 0; i < count; i++)
        {
            var entry = bytes.AsSpan(8 + i * size);
            ulong start = wide ? BinaryPrimitives.ReadUInt64BigEndian(entry[8..]) : BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            ulong length = wide ? BinaryPrimitives.ReadUInt64BigEndian(entry[16..]) : BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (start > (ulong)bytes.Length || length > (ulong)bytes.Length - start)
                return null;
            images[i] = (BinaryPrimitives.ReadUInt32BigEndian(entry), (long)start, (long)length);
        }
        return images;
    }

    /// <summary>
    /// A thin image's processor, and whether it carries a code signature; null when its header or its load commands are cut
    /// short, or a segment or the signature lies past its end.
    /// </summary>
    public static (uint Type, bool Signed)? Read(ReadOnlySpan<byte> image)
    {
        var at = image.Length < 4 ? 0 : BinaryPrimitives.ReadUInt32LittleEndian(image) switch { Thin64 => 32, Thin => 28, _ => 0 };
        if (at == 0 || image.Length < at)
            return null;
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(image[16..]);
        var room = BinaryPrimitives.ReadUInt32LittleEndian(image[20..]);
        if (room > image.Length - at)
            return null;
        var end = at + (int)room;
        bool signed = false;
        for (var i = 0; i < commands; i++)
        {
            if (end - at < 8)
                return null;
            var kind = BinaryPrimitives.ReadUInt32LittleEndian(image[at..]);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 4)..]);
            if (size < 8 || size > end - at)
                return null;
            var command = image.Slice(at, (int)size);
            // Each points at bytes of the image: where a segment is loaded from, where the signature is.
            (ulong Start, ulong Length)? points = kind switch
            {
                Segment64 when size >= 56 => (BinaryPrimitives.ReadUInt64LittleEndian(command[40..]), BinaryPrimitives.ReadUInt64LittleEndian(command[48..])),
                Segment when size >= 40 => (BinaryPrimitives.ReadUInt32LittleEndian(command[32..]), BinaryPrimitives.ReadUInt32LittleEndian(command[36..])),
                CodeSignature when size >= 16 => (BinaryPrimitives.ReadUInt32LittleEndian(command[8..]), BinaryPrimitives.ReadUInt32LittleEndian(command[12..])),
                // Too short to hold where its bytes are.
                Segment64 or Segment or CodeSignature => (ulong.MaxValue, 0),
                _ => null,
            };
            if (points is var (start, length) && (start > (ulong)image.Length || length > (ulong)image.Length - start))
                return null;
            signed |= kind == CodeSignature;
            at += (int)size;
        }
        return (BinaryPrimitives.ReadUInt32LittleEndian(image[4..]), signed);
    }

    /// <summary>Whether the image for the processor, in a thin file or in a universal one, carries a code signature.</summary>
    public static bool IsSigned(string path, Cpu processor)
    {
        var bytes = File.ReadAllBytes(path);
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) is not (Universal or Universal64))
            return Read(bytes) is { Signed: true };
        foreach (var (type, start, size) in Images(bytes) ?? [])
            if (Binary.MachCpu(type) == processor)
                return Read(bytes.AsSpan((int)start, (int)size)) is { Signed: true };
        return false;
    }
}
