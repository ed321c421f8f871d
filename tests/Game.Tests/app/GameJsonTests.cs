/*
 * Pins down the JSON that GameJson writes and the looser forms that it reads. A small record with
 * one field of each kind goes through it, and since records compare by value, one assertion covers
 * all its fields.
 */
namespace Graveshift.Tests;

/// <summary>The conventions of saved and loaded JSON.</summary>
public sealed class GameJsonTests
{
    [Fact]
    public void A_record_is_written_by_the_conventions_and_read_back()
    {
        // A flag is written as 1, a big integer as a string, an enum by name and a whole float
        // with ".0". Changing any of these would change the format of saved data.
        const string expected = """
            {"flag":1,"amount":"-123456789012345678901234567890","rarity":"Rare","seconds":0.0,"point":{"x":1.5,"y":0.0,"z":-2.0},
            "date":"2027-03-01T12:00:00.25+00:00","note":"2027-03-01T12:00:00+03:00"}
            """;
        var record = new Sample
        {
            flag = true,
            amount = BigInteger.Parse("-123456789012345678901234567890"),
            rarity = CardRarity.Rare,
            point = new(1.5f, 0, -2),
            date = new DateTimeOffset(2027, 3, 1, 12, 0, 0, 250, TimeSpan.Zero),
            note = "2027-03-01T12:00:00+03:00",
        };

        // The expected text is broken over lines only to be readable. The breaks go before this
        // comparison, while reading skips them as white space.
        Assert.Equal(expected.ReplaceLineEndings(""), GameJson.Serialize(record));
        Assert.Equal(record, GameJson.Deserialize<Sample>(expected));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("\"1\"", true)]
    [InlineData("\"TRUE\"", true)]
    [InlineData("2", false)]
    [InlineData("null", false)]
    [InlineData("{\"a\":1}", false)]
    public void Booleans_are_read_in_every_form(string json, bool expected) =>
        Assert.Equal(new Sample { flag = expected, seconds = 1 }, GameJson.Deserialize<Sample>($"{{\"flag\":{json},\"seconds\":1}}"));

    /// <summary>
    /// Null and an empty string count as zero. A fraction or an array throws, so a wrong amount is
    /// not silently replaced.
    /// </summary>
    [Theory]
    [InlineData("99999999999999999999999", "99999999999999999999999")]
    [InlineData("null", "0")]
    [InlineData("\"\"", "0")]
    [InlineData("\"1.5\"", null)]
    [InlineData("[]", null)]
    public void A_big_integer_is_an_integer_or_fails_the_document(string json, string? expected)
    {
        Sample? Read() => GameJson.Deserialize<Sample>($"{{\"amount\":{json}}}");

        if (expected is null)
            Assert.ThrowsAny<JsonException>(Read);
        else
            Assert.Equal(BigInteger.Parse(expected), Read()!.amount);
    }

    private sealed record Sample
    {
        public bool flag;
        public BigInteger amount;
        public CardRarity rarity;
        public float seconds;
        public Vector3 point;
        public DateTimeOffset date;
        public string? note;
    }
}
