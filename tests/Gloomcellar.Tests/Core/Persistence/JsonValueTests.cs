/*
 * Fixes the conversion rules of the JSON helpers, which differ from type to type. Decoding gives
 * null for text it cannot use, arrays and JsonObject mostly fall back to zero, false or empty
 * text, and JsonTable throws for a missing key. Callers may depend on each of these differences,
 * so they should not be evened out.
 */
using JsonWorkaround;

namespace Gloomcellar.Tests.Core.Persistence;

public class JsonValueTests
{
    [Fact]
    public void ValuesKeepTheirKindsThroughDecodingAndEncoding()
    {
        // 2.0 must stay a fraction and the date must stay text; a parser that recognises dates
        // would change its spelling on the way back.
        const string Text = """[1,2.0,"2020-01-02T03:04:05Z",true,null,{"a":[]}]""";

        var array = Json.Decode(Text)!.ToArray()!;

        Assert.Equal([1L, 2.0, "2020-01-02T03:04:05Z", true, null], array.Take(5));
        Assert.Equal(Text, Json.Encode(array));
        Assert.Null(Json.Decode("1"));
        Assert.Throws<FormatException>(() => Json.DecodeDouble("1"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1] 2")]
    public void WhatIsNoJsonDecodesToNothing(string? text) => Assert.Null(Json.decode(text));

    [Fact]
    public void AnArrayForgivesPlainValuesAndHandsOutNestedOnes()
    {
        var array = Json.Decode("""[1, 2.5, "a", true, null, {"k": 7}, [8], "[9]"]""")!.ToArray()!;
        // Index 99 lies past the end: the plain getters give their empty value there, while
        // GetArray throws.
        int[] indices = [0, 1, 2, 3, 4, 99];

        Assert.Equal([1, 0, 0, 0, 0, 0], indices.Select(array.GetInt));
        Assert.Equal([1, 2.5, 0, 0, 0, 0], indices.Select(array.GetDouble));
        Assert.Equal([true, false, false, true, false, false], indices.Select(array.GetBool));
        Assert.Equal(["1", "2.5", "a", "True", "", ""], indices.Select(array.GetString));
        // The last element is text, but GetArray parses it and finds the 9.
        Assert.Equal([7, 8, 9], [array.GetObject(5)!.GetInt("k"), array.GetArray(6)!.GetInt(0), array.GetArray(7)!.GetInt(0)]);
        Assert.Null(array.GetObject(6));
        Assert.Throws<InvalidOperationException>(() => array.GetObject(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => array.GetArray(99));
    }

    [Fact]
    public void AnObjectTruncatesWhereATableRoundsOrFails()
    {
        var loose = new JsonObject { ["flag"] = true, ["number"] = "2.9" };
        var strict = new JsonTable { ["half"] = 3.5, ["none"] = null, ["long"] = 5L, ["object"] = loose };

        // "2.9" is cut to 2 here, while the table below rounds 3.5 to 4.
        Assert.Equal((true, 2, 0), (loose.GetBool("flag"), loose.GetInt("number"), loose.GetInt("missing")));
        Assert.Throws<ArgumentException>(() => loose.SetValue("flag", false));
        Assert.Equal((4, 0, ""), (strict.ToInt("half"), strict.ToInt("none"), strict.ToJson("long")));
        Assert.Equal("""{"flag":true,"number":"2.9"}""", strict.ToJson("object"));
        Assert.Throws<KeyNotFoundException>(() => strict.ToInt("missing"));
        Assert.Throws<InvalidCastException>(() => strict.GetSubtable("object"));
    }
}
