namespace Ostra.Tests;

public class FileFaultTests
{
    /// <summary>
    /// Windows names a fault by its own code where Linux and macOS give an error number: each is the same kind as its twin,
    /// whether it came from a look at the path or from a read or a write. What a look cannot say more of is one the system
    /// could not tell; a path too long or one whose links lead round in a circle is said as such.
    /// </summary>
    [Theory]
    [InlineData("look", 0x80070005, "NotAllowed")]
    [InlineData("look", 13, "NotAllowed")]
    [InlineData("look", 0x80070020, "Held")]
    [InlineData("look", 0x80070021, "Held")]
    [InlineData("look", 0x80070070, "Full")]
    [InlineData("look", 0x80070013, "ReadOnly")]
    [InlineData("look", 0x800700CE, "TooLong")]
    [InlineData("look", 0x80070781, "LinkLoop")]
    [InlineData("look", 5, "CannotTell")]
    [InlineData("look", 0x80070015, "CannotTell")]
    [InlineData("write", 0x80070005, "NotAllowed")]
    [InlineData("write", 0x80070020, "Held")]
    [InlineData("write", 0x80070027, "Full")]
    [InlineData("write", 28, "Full")]
    [InlineData("write", 30, "ReadOnly")]
    [InlineData("write", 5, "Other")]
    public void AFaultIsOfTheKindOfItsTwin(string failed, uint code, string kind)
    {
        IOException error = failed == "look" ? new UnknownPathException("UserData.ini", (int)code) : new IOException("refused", (int)code);
        Assert.Equal(kind, FileFault.Of(error).ToString());
    }

    /// <summary>ENAMETOOLONG and ELOOP, from a look or from an open, each by this system's number.</summary>
    [Theory]
    [InlineData("look")]
    [InlineData("write")]
    public void ANameTooLongAndALinkLoopAreSaidAsSuch(string failed)
    {
        var (nameTooLong, linkLoop) = OperatingSystem.IsMacOS() ? (63, 62) : (36, 40);
        IOException Failed(int code) => failed == "look" ? new UnknownPathException("cacha.byte", code) : new IOException("refused", code);
        Assert.Equal((FileFaultKind.TooLong, FileFaultKind.LinkLoop), (FileFault.Of(Failed(nameTooLong)), FileFault.Of(Failed(linkLoop))));
    }
}
