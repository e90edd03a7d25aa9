using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;
using Velmora.Desktop.Tests.Driving;

namespace Velmora.Desktop.Tests;

/// <summary>What can be seen here of the program built for Windows, which cannot run here.</summary>
public sealed class WindowsBuildTests
{
    /// <summary>The subsystem of a program with windows, which Windows starts without a console.</summary>
    private const ushort WindowedSubsystem = 2;

    /// <summary>Where the header's fields begin: the signature "PE\0\0", then the file header of 20 bytes.</summary>
    private const int OptionalHeaderFromSignature = 24;

    /// <summary>The same in the optional header of 32 and of 64 bits.</summary>
    private const int SubsystemInOptionalHeader = 68;

    [Fact]
    public void The_Windows_program_is_a_windowed_one_that_opens_no_console()
    {
        var root = Root();
        var program = Path.Combine(
            root, "artifacts", "windows", "bin", "Velmora.Desktop", "Release", "net10.0", "win-x64", "Velmora3D.exe");
        if (File.Exists(program))
        {
            File.Delete(program);
        }

        // Built apart, so that the build of this machine's program is left as it is.
        var output = Tool.Run(
            "dotnet", "build", Path.Combine(root, "src", "Desktop"), "-c", "Release", "-r", "win-x64",
            "--no-self-contained", "-p:BuildApart=windows", "-v", "quiet", "-nologo");

        Assert.True(File.Exists(program), Encoding.UTF8.GetString(output));
        Assert.Equal(WindowedSubsystem, Subsystem(File.ReadAllBytes(program)));
    }

    private static ushort Subsystem(byte[] program)
    {
        var signature = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(0x3C));
        Assert.True(program.AsSpan(signature, 4).SequenceEqual("PE\0\0"u8), "This is no Windows program.");
        return BinaryPrimitives.ReadUInt16LittleEndian(
            program.AsSpan(signature + OptionalHeaderFromSignature + SubsystemInOptionalHeader));
    }

    private static string Root([CallerFilePath] string file = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, "..", ".."));
}
