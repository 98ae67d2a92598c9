using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

// Reads the header of every program and library in a published folder and fails, naming the file, when one carries code
// for another system or processor than the folder's. Usage: PublishCheck FOLDER RUNTIME (linux-x64, win-x64, osx-arm64, ...).
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: PublishCheck FOLDER RUNTIME");
    return 2;
}

var folder = args[0];
if (!Target.TryParse(args[1], out var target))
{
    Console.Error.WriteLine($"unknown runtime '{args[1]}'");
    return 2;
}
if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"{folder}: no such folder");
    return 2;
}

int managed = 0, neutral = 0, native = 0;
var wrong = new List<string>();
foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
{
    var name = Path.GetRelativePath(folder, path);
    var found = Binary.Read(path);
    switch (found.Kind)
    {
        case Kind.None:
            continue;
        case Kind.Neutral:
            neutral++;
            continue;
        case Kind.Managed:
            managed++;
            break;
        default:
            native++;
            break;
    }
    if (found.System != target.System || !found.Processors.Contains(target.Processor))
        wrong.Add($"{name}: {found.Describe()}, not {target}");
    // Apple's processors run no code that is unsigned; a signature made without a certificate is enough to start.
    else if (found.Format.EndsWith("Mach-O") && !MachO.IsSigned(path, target.Processor))
        wrong.Add($"{name}: has no code signature");
}

var launcher = Path.Combine(folder, target.System == OS.Windows ? "Duderu.exe" : "Duderu");
if (!File.Exists(launcher))
    wrong.Add($"{Path.GetFileName(launcher)}: missing");

foreach (var line in wrong)
    Console.Error.WriteLine($"{folder}/{line}");
Console.WriteLine(
    $"{folder}: {managed} precompiled and {neutral} portable assemblies, {native} native files, for {target}; {wrong.Count} wrong");
return wrong.Count == 0 ? 0 : 1;

enum OS { Unknown, Windows, Linux, Apple, FreeBsd }

enum Cpu { Unknown, X64, Arm64, X86, Arm }

enum Kind { None, Neutral, Managed, Native }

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

readonly record struct Binary(Kind Kind, string Format, OS System, Cpu[] Processors)
{
    static readonly Binary Nothing = new(Kind.None, "", OS.Unknown, []);

    public string Describe()
    {
        var system = System;
        var names = Processors.Select(p => Name(system, p));
        return $"{(Kind == Kind.Managed ? "precompiled" : "native")} {Format} for {string.Join(" and ", names)}";
    }

    public static string Name(OS system, Cpu processor) =>
        $"{system switch { OS.Windows => "win", OS.Linux => "linux", OS.Apple => "osx", OS.FreeBsd => "freebsd", _ => "unknown" }}-" +
        $"{processor switch { Cpu.X64 => "x64", Cpu.Arm64 => "arm64", Cpu.X86 => "x86", Cpu.Arm => "arm", _ => "unknown" }}";

    public static Binary Read(string path)
    {
        Span<byte> head = stackalloc byte[64];
        int count;
        using (var stream = File.OpenRead(path))
            count = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        head = head[..count];
        if (count < 20)
            return Nothing;
        if (head[0] == 'M' && head[1] == 'Z')
            return ReadPe(path);
        if (head[0] == 0x7F && head[1] == 'E' && head[2] == 'L' && head[3] == 'F')
            return ReadElf(head);
        var magic = BinaryPrimitives.ReadUInt32LittleEndian(head);
        if (magic is 0xFEEDFACF or 0xFEEDFACE)
            return new(Kind.Native, "Mach-O", OS.Apple, [MachCpu(BinaryPrimitives.ReadUInt32LittleEndian(head[4..]))]);
        if (BinaryPrimitives.ReadUInt32BigEndian(head) == 0xCAFEBABE)
            return ReadFat(path);
        return Nothing;
    }

    // A precompiled managed image marks its system by XOR-ing the machine field with a constant per system.
    static readonly (OS System, ushort Mask)[] s_Systems =
        [(OS.Windows, 0), (OS.Linux, 0x7B79), (OS.Apple, 0x4644), (OS.FreeBsd, 0xADC4)];

    static readonly (Cpu Cpu, ushort Machine)[] s_Machines =
        [(Cpu.X64, 0x8664), (Cpu.Arm64, 0xAA64), (Cpu.X86, 0x014C), (Cpu.Arm, 0x01C4)];

    static Binary ReadPe(string path)
    {
        using var stream = File.OpenRead(path);
        using var reader = new PEReader(stream);
        PEHeaders headers;
        try
        {
            headers = reader.PEHeaders;
        }
        catch (BadImageFormatException)
        {
            return Nothing;
        }
        var machine = (ushort)headers.CoffHeader.Machine;
        var cor = headers.CorHeader;
        if (cor is null)
            return new(Kind.Native, "PE", OS.Windows, [PeCpu(machine)]);
        if (cor.ManagedNativeHeaderDirectory.Size == 0)
            return new(Kind.Neutral, "IL", OS.Unknown, []);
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
    static Binary ReadFat(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var count = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4));
        // Java class files share the magic number; their second word is a version, far above any real count.
        if (count is 0 or > 16 || bytes.Length < 8 + count * 20)
            return Nothing;
        var cpus = new Cpu[count];
        for (var i = 0; i < count; i++)
            cpus[i] = MachCpu(BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8 + i * 20)));
        return new(Kind.Native, "universal Mach-O", OS.Apple, cpus);
    }
}

static class MachO
{
    const uint CodeSignature = 0x1D;

    // Walks the load commands of the image for the processor, in a thin file or in a universal one.
    public static bool IsSigned(string path, Cpu processor)
    {
        var bytes = File.ReadAllBytes(path);
        var start = 0L;
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes) == 0xCAFEBABE)
        {
            var count = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4));
            start = -1;
            for (var i = 0; i < count; i++)
            {
                var entry = bytes.AsSpan(8 + i * 20);
                if (Binary.MachCpu(BinaryPrimitives.ReadUInt32BigEndian(entry)) == processor)
                    start = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            }
            if (start < 0)
                return false;
        }
        var image = bytes.AsSpan((int)start);
        var wide = BinaryPrimitives.ReadUInt32LittleEndian(image) == 0xFEEDFACF;
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(image[16..]);
        var at = wide ? 32 : 28;
        for (var i = 0; i < commands && at + 8 <= image.Length; i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(image[at..]) == CodeSignature)
                return true;
            var size = BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 4)..]);
            if (size < 8)
                return false;
            at += (int)size;
        }
        return false;
    }
}
