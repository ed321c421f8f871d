/*
 * Pins down edge cases of the helpers for dictionaries, type names, paths, texts, dates and JSON
 * tokens. The tests pass literal values straight to the helpers and compare what comes back; they
 * share no fields and step no frames, so their order does not matter.
 */
using Mirelock.Basalt.Utils;
using Newtonsoft.Json.Linq;

namespace Graveshift.Tests;

/// <summary>Extensions of collections, texts, paths and numbers.</summary>
public sealed class ExtensionTests
{
    [Fact]
    public void Dictionaries_add_and_subtract_by_key()
    {
        var stock = new Dictionary<string, int> { ["a"] = 2 };
        stock.AddValues(new Dictionary<string, int> { ["a"] = 3, ["c"] = 1 });
        // Key a goes 2 + 3 - 5 = 0 and is removed, b is missing and starts from the default 0 to
        // reach -2, and c keeps 1. Without a default, a missing key throws, as the last assertion
        // shows.
        stock.SubtractValues(new Dictionary<string, int> { ["a"] = 5, ["b"] = 2 }, defaultValue: 0, removeKeyIfZero: true);

        Assert.Equal("[('b', '-2'), ('c', '1')]", new SortedDictionary<string, int>(stock).ToPrettyString());
        Assert.Equal(-1, stock.ValuesSum());
        Assert.Throws<KeyNotFoundException>(() => stock.SubtractValues(new Dictionary<string, int> { ["x"] = 1 }));
    }

    [Theory]
    [InlineData(1.05, 0.1, true)]
    [InlineData(1.05, null, false)]
    [InlineData(double.NaN, null, true)]
    public void Real_values_match_within_the_epsilon(double other, double? epsilon, bool expected) =>
        Assert.Equal(expected, new Dictionary<int, double> { [0] = 1 }.EqualValues(new Dictionary<int, double> { [0] = other }, epsilon));

    [Theory]
    [InlineData(typeof(Dictionary<int, List<float>>), "Dictionary<int, List<float>>")]
    [InlineData(typeof(List<>), "List<T>")]
    [InlineData(typeof(int[]), "Int32[]")]
    public void Types_are_named_as_in_code(Type type, string expected) => Assert.Equal(expected, type.ReadableName());

    [Fact]
    public void Paths_use_forward_slashes()
    {
        Assert.Equal("a/b/c/", PathUtils.Normalize(@"a\b//c/"));
        Assert.Equal("../other/b.txt", PathUtils.MakeRelative("/data/app", "/data/other/b.txt"));
        Assert.Equal("my saves/", PathUtils.MakeRelative("/data/app", "/data/app/my saves/"));
        // A folder relative to itself goes up and back down by name; it is not an empty text.
        Assert.Equal("../app", PathUtils.MakeRelative("/data/app", "/data/app"));
        // A part that starts with a slash discards the parts before it, while empty and null parts
        // are skipped.
        Assert.Equal("/b/c", PathUtils.Combine("a", "", "/b", null, "c"));
        // The dot in the folder name must not be taken for the start of an extension.
        Assert.Equal("dir.txt", PathUtils.ReplaceExtension("dir.old/readme", ".txt"));
        Assert.Throws<ArgumentException>(() => PathUtils.MakeRelative("data", "/b"));
    }

    [Fact]
    public void Texts_numbers_and_dates_convert()
    {
        Assert.Equal("My URLValue", "myURLValue".SplitCamelCase());
        Assert.Equal("file.txt", "file.txt.txt".TrimEnd(suffix: ".txt"));
        Assert.Equal("-1 234 567", (-1234567).ToPrettyString());
        // Half a second before the epoch goes down to -1; cutting towards zero would give 0.
        Assert.Equal(-1, DateTime.UnixEpoch.AddSeconds(-0.5).ToUnixTimestamp());
        Assert.Equal(1500, 1.5.FromUnixTimestamp().ToUnixTimestampMilliseconds());
    }

    [Fact]
    public void A_missing_token_reads_like_a_null_one()
    {
        var json = JObject.Parse("""{ "a": { "b": 3, "none": null }, "empty": "", "zero": 0 }""");

        Assert.Equal([3, 9, 9], ((string[])["a.b", "a.none", "a.absent"]).Select(path => json.ValueOrDefault(path, 9)));
        // An absent key yields a null reference, so the extension has to accept null. A zero is a
        // value and does not count as empty.
        Assert.Equal([true, true, false], ((string[])["absent", "empty", "zero"]).Select(key => json[key].IsNullOrEmpty()));
    }
}
