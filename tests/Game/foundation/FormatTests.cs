using System.Text;

namespace Ostra.Tests;

public class FormatTests
{
    [Fact]
    public void TheBinaryReaderIsLittleEndianAndNeutralPastTheEnd()
    {
        var reader = new FileStreamEx();
        reader.Open([0, 0, 0x80, 0x3F, 3, 0, .. "万"u8, 0x00, 0x80, 2, 1, 1, 1]);
        Assert.Equal(1f, reader.ReadFloat());
        Assert.Equal("万", reader.ReadString());
        Assert.Null(reader.ReadString());
        Assert.True(reader.ReadBool());
        Assert.Equal(0, reader.ReadInt());
        Assert.Equal(0, reader.ReadByte());
        Assert.Equal("", reader.ReadString());
    }

    [Fact]
    public void TipTextsAreParsedAndFilledIn() => Fresh.Run(() =>
    {
        SystemTipContents.ParseSysTip(new MemoryStream(Encoding.UTF8.GetBytes("\uFEFF\ta=b=c \r\na=late\nnoise\nof={#0} of{#n}{#1}{#10}")));
        Assert.Equal("b=c", SystemTipContents.GetTipsContent("a"));
        Assert.Equal("noise", SystemTipContents.GetTipsContent("noise"));
        Assert.Equal("{#0} of\n5{#10}", SystemTipContents.GetTipsContent("of", null, "5"));
    });

    /// <summary>A text filled with a number says what a player would: "once a month", "1 coin"; other numbers keep their words.</summary>
    [Fact]
    public void AFilledTextAgreesWithItsNumber() => Fresh.Run(() =>
    {
        using var game = Playtest.GameSession.Start();
        static string Shown(string text, object? value = null)
        {
            var field = new TextField { Text = text };
            if (value is not null)
                field.SetVar("n", value).FlushVars();
            return field.ShownText;
        }

        Assert.Equal(
            [
                "Looks for an old pupil once a month.", "Pay to call a name ([color=#8bcc1a]once[/color] a month).", "Collected 1 crown.",
                "1 post", "Lasts 1 hour.", "-1 coin", "[b]1[/b] coin of profit", "raise Pip to 1 star.",
                "11 times a week", "21 coins", "1.5 hours", "0.1 hours", "1,000 coins", "x1 times", "Room for [b]1[/b] more", "2 posts",
            ],
            [
                Shown("Looks for an old pupil 1 times a month."), Shown("Pay to call a name ([color=#8bcc1a]1[/color] times a month)."),
                Shown("Collected 1 crowns."), Shown("{n=6} posts", 1), Shown("Lasts {n=24} hours.", 1), Shown("-1 coins"),
                Shown("[b]1[/b] coins of profit"), Shown("raise Pip to 1 stars."),
                Shown("11 times a week"), Shown("21 coins"), Shown("1.5 hours"), Shown("0.1 hours"), Shown("1,000 coins"), Shown("x1 times"),
                Shown("Room for [b]1[/b] more"), Shown("{n=6} posts", 2),
            ]);

        game.StartRun();
        GamingLogic.AddPartner(Playtest.GameSession.Partner(10));
        game.OpenDormitory("cardBtn");
        Assert.Equal("Looks for an old pupil once a month.", game.TextOf("dorm[0].title"));
    });

    [Theory]
    [InlineData("Deal {#atk} damage, heal {#hp}", "atk,hp")]
    [InlineData("a}b{#c} {#open", "c")]
    public void PlaceholdersAreListed(string text, string names) => Assert.Equal(names, string.Join(',', GameFunc.FilterParamList(text)));

    [Fact]
    public void TheCipherKeyIsASetting() => Fresh.Run(() =>
    {
        string shipped = CryptConvert.Encrypt("万=1");
        Assert.Equal("万=1", CryptConvert.Decrypt(shipped));

        // The expected text is what "openssl enc -des-ede" gives for this key.
        Settings.Override("cipher_key", "0123456789012345");
        Assert.Equal("7WLoI7I5IJQNw5R3rFzJiQ==", CryptConvert.Encrypt("coins=100"));
    });

    [Fact]
    public void TheGamesOwnTripleDesMatchesTheSystems()
    {
        // The standard's worked example: three equal keys make Triple DES plain DES.
        var single = Convert.FromHexString("133457799BBCDFF1");
        var block = new TripleDesEcb([.. single, .. single, .. single]).Encrypt(Convert.FromHexString("0123456789ABCDEF"));
        Assert.Equal("85E813540F0AB405", Convert.ToHexString(block[..8]));

        var random = new Random(7);
        using var system = System.Security.Cryptography.TripleDES.Create();
        foreach (var length in new[] { 0, 1, 7, 8, 9, 100, 1000 })
        {
            var key = new byte[24];
            var plain = new byte[length];
            random.NextBytes(key);
            random.NextBytes(plain);
            system.Key = key;
            var own = new TripleDesEcb(key);
            var expected = system.EncryptEcb(plain, System.Security.Cryptography.PaddingMode.PKCS7);
            Assert.Equal(expected, own.Encrypt(plain));
            Assert.Equal(plain, own.Decrypt(expected));
        }

        var damaged = new TripleDesEcb(new byte[24]).Encrypt([1, 2, 3]);
        damaged[^1] ^= 0x55;
        Assert.Throws<System.Security.Cryptography.CryptographicException>(() => new TripleDesEcb(new byte[24]).Decrypt(damaged));
        Assert.Throws<System.Security.Cryptography.CryptographicException>(() => new TripleDesEcb(new byte[24]).Decrypt(new byte[5]));
    }

    [Fact]
    public void TheSavesReadAndWriteAlikeWithEitherCipher() => Fresh.Run(() =>
    {
        Settings.Override("cipher_key", "0123456789012345");
        Assert.True(CryptConvert.SystemHasCipher);
        var bySystem = CryptConvert.Encrypt("coins=100");
        CryptConvert.ForceOwnCipher = true;
        try
        {
            Assert.Equal(bySystem, CryptConvert.Encrypt("coins=100"));
            Assert.Equal("万=1", CryptConvert.Decrypt(CryptConvert.Encrypt("万=1")));
        }
        finally
        {
            CryptConvert.ForceOwnCipher = false;
        }
    });

    [Fact]
    public void AnIniEditChangesOnlyTheValueAndInItsOwnSection()
    {
        using var folder = new TempFolder();
        string path = folder.File("a.ini");
        File.WriteAllText(path, "lost=1\n[One]\n level1 = 1 \nnote=a=b\n\n[Two]\nlevel1=1");

        var ini = new ConfigIni();
        ini.LoadIni(path, bCaseSensitive: false, bXQConvert: false);
        Assert.Equal(1, ini.GetInt("ONE", "Level1", 0));
        ini.SetInt("one", "level1", 27);
        ini.SetBool("one", "fresh", true);
        ini.SetString("three", "k", "v");

        Assert.Equal("lost=1\n[One]\n level1 = 27 \nnote=a=b\nFRESH=True\n\n[Two]\nlevel1=1\n[THREE]\nK=v", File.ReadAllText(path));
    }

    [Fact]
    public void ADependencyListIsWrittenInOrderOfKindAndDepth()
    {
        using var folder = new TempFolder();
        var config = new AssetBundleConfig();
        config.ParseConfig(new StringReader("UI:0=early\n[a]\n Sound:2=late, 1 = soon;Nothing:1=x;\n[]\n[a]\nTexture:5=t"));
        config.SaveConfig(folder.File("list.txt"));
        Assert.Equal("[a]\n\tTexture:5=t,;Sound:1=soon,2=late,;\n[]\n\t\n", File.ReadAllText(folder.File("list.txt")));
    }
}
