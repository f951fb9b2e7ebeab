/*
 * Checks the conversions between text, bytes and stored forms: AES encryption, gzip, hexadecimal,
 * bit sets and JSON. Encryption and compression are held against outside tools, so that a mistake
 * made alike in both directions still shows. Apart from the test of the configured key, which
 * starts a game, the tests need no running game.
 */
using System.Collections;
using System.Security.Cryptography;

namespace Brackwen.Game.Tests;

public sealed class CodecTests
{
    /// <summary>
    /// The key is written in lower-case hexadecimal and the IV in upper case, so both have to be
    /// readable.
    /// </summary>
    private static readonly Aes128Info Aes = new("000102030405060708090a0b0c0d0e0f", "F0057FCE9261CA90B4DF3E77C3032CB5");

    // Made with: printf %s TEXT | openssl enc -aes-128-cbc -K KEY -iv IV | base64
    [Theory]
    [InlineData("Brackwen 늪 沼", "Afu/4ve88VGrEmSp+1FooFtRQpSRV/ey3Dz2Ep0iXK8=")]
    [InlineData("0123456789abcdef", "iMnUwrAzhlZiuRl/p7fYjm1STyPIfi6R6bV6pzyqTlC=")]
    public void The_cipher_agrees_with_openssl(string plain, string encrypted)
    {
        // Both texts are exactly 16 bytes in UTF-8. Padding then adds a whole block, so 32 bytes
        // come out.
        Assert.Equal(encrypted, Aes128Cipher.Inst.EncryptText(plain, Aes.Key, Aes.IV));
        Assert.Equal(plain, Aes128Cipher.Inst.DecryptText(encrypted, Aes.Key, Aes.IV));
    }

    /// <summary>
    /// A mark left in the text would fail the comparison, which is by character.
    /// </summary>
    [Fact]
    public void Decryption_drops_a_byte_order_mark() =>
        Assert.Equal("marked", Aes128Cipher.Inst.DecryptText("0LMqWIairokc4ZgqxUKjpY==", Aes.Key, Aes.IV));

    [Fact]
    public void The_cipher_refuses_missing_arguments_and_a_wrong_key()
    {
        var cipher = Aes128Cipher.Inst;
        // Empty counts as missing, for text as for key material. The first argument is the
        // parameter name that the exception must carry; an empty IV is reported under "Key".
        Assert.Throws<ArgumentNullException>("cipherText", () => cipher.DecryptText("", Aes.Key, Aes.IV));
        Assert.Throws<ArgumentNullException>("plainText", () => cipher.EncryptText("", Aes.Key, Aes.IV));
        Assert.Throws<ArgumentNullException>("Key", () => cipher.EncryptText("text", Aes.Key, []));
        // CBC carries no checksum, so a wrong key is noticed by the padding it leaves. The cipher
        // text is fixed, which makes the outcome the same on each run.
        Assert.Throws<CryptographicException>(() => cipher.DecryptText("0LMqWIairokc4ZgqxUKjpY==", Aes.IV, Aes.IV));
    }

    [Fact]
    public void Without_a_key_the_cipher_takes_the_one_in_the_build_settings()
    {
        using var game = new HeadlessGame().Start();
        var configured = new Aes128Info(TestTables.Build["defaultKey"], TestTables.Build["defaultIV"]);
        string encrypted = Aes128Cipher.Inst.EncryptText("text", configured.Key, configured.IV);

        // Equal cipher texts prove that both the key and the IV came from the settings, as the
        // same pair always encrypts a text alike.
        Assert.Equal(encrypted, Aes128Cipher.Inst.EncryptText("text"));
        Assert.Equal("text", Aes128Cipher.Inst.DecryptText(encrypted));
    }

    [Fact]
    public void Compression_agrees_with_gzip_both_ways()
    {
        const string Text = "Brackwen 늪 沼";
        Assert.Equal(Text, Zlib.UnZip(Shell.Run($"printf %s '{Text}' | gzip | base64")));
        Assert.Equal(Text, Shell.Run($"echo {Zlib.Zip(Text)} | base64 -d | gzip -d"));
        Assert.Null(Zlib.Zip(null));
        // A gzip stream ends in an 8-byte trailer, so cutting 12 bytes also takes 4 from the
        // compressed data.
        Assert.Throws<InvalidDataException>(() => Zlib.UnZipFromBytes(Zlib.ZipToBytes(Text)![..^12]));
        Assert.Throws<InvalidDataException>(() => Zlib.UnZipFromBytes("this is no gzip stream"u8.ToArray()));
    }

    [Fact]
    public void Hexadecimal_text_and_bit_sets_become_bytes()
    {
        Assert.Equal([10, 255], Bytes.HexStringToByte("0aFF"));
        // A last digit without a partner is dropped: "abc" reads as AB, which is 171.
        Assert.Equal([171], Bytes.HexStringToByte("abc"));
        Assert.Throws<FormatException>(() => Bytes.HexStringToByte("0g"));
        Assert.Equal("0AFF", Bytes.ByteArrayToHex([10, 255]));
        // Bits fill a byte from the lowest upwards, so the ninth lands as 1 in the second byte. No
        // bits at all still give one zero byte.
        Assert.Equal([255, 1], Bytes.BitArrayToByteArray(new BitArray(9, true)));
        Assert.Equal([0], Bytes.BitArrayToByteArray(new BitArray(0)));
    }

    [Fact]
    public void Json_has_the_stored_form()
    {
        var record = new Stored { Levels = { [3] = 1, [10] = 2 }, At = new DateTime(2024, 3, 1, 9, 5, 0, DateTimeKind.Utc) };
        // Fields come before properties, whatever their order in the class. The date loses its UTC
        // mark, enums are numbers, and nulls are kept.
        Assert.Equal(
            """{"Levels":{"3":1,"10":2},"At":"2024-03-01T09:05:00","Ids":[7],"Name":null,"Rate":0.0,"Day":1}""",
            JsonLib.Encode(record));

        var read = JsonLib.Decode<Stored>("""{"ids":[8],"at":"2024-03-01T09:05:00.25","unknown":1}""")!;
        // Names match in any case, unknown ones are skipped, and list items are added to the
        // default 7 instead of replacing it.
        Assert.Equal([7, 8], read.Ids);
        Assert.Equal((new DateTime(2024, 3, 1, 9, 5, 0, 250), DateTimeKind.Unspecified), (read.At, read.At.Kind));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"Rate":"fast"}""")]
    [InlineData(null)]
    public void Json_that_does_not_read_gives_nothing_and_a_warning(string? json)
    {
        using var log = new LogCapture();
        Assert.Null(JsonLib.Decode<Stored>(json));
        // For null the interpolation leaves nothing between the colon and the comma.
        Assert.StartsWith($"JsonLib.Decode:{json}, Ex:", Assert.Single(log.Warnings));
    }

    public sealed class Stored
    {
        public float Rate { get; set; }

        public DayOfWeek Day { get; set; } = DayOfWeek.Monday;

        public Dictionary<int, int> Levels = [];
        public DateTime At;
        public List<int> Ids = [7];
        public string? Name;
    }
}
