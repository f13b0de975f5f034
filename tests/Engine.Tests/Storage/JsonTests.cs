/*
 * Pins down how Json maps text onto public fields: which members it skips, what it keeps when
 * overwriting and what it refuses. Outer and Inner carry non-zero defaults, so a skipped member
 * can be told from a cleared one.
 */
using System.Text.Json;

namespace Brumo.Engine.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Absent_null_and_misspelt_members_keep_their_defaults()
    {
        // "Name" differs from the field only in case and still does not match; Derived has no
        // setter and is also missing from the written text.
        var record = Json.Read<Outer>("""{"inner": {"b": 5}, "Name": "x", "items": null, "Derived": 9, "unknown": [1]}""")!;

        Assert.Equal("""{"name":"default","inner":{"a":1,"b":5},"items":[]}""", Json.Write(record));
    }

    [Fact]
    public void Overwriting_keeps_current_values_also_in_nested_records()
    {
        var record = new Outer { name = "kept", inner = { a = 7 } };

        Json.Overwrite("""{"inner": {"b": 5}}""", record);

        Assert.Equal(("kept", 7, 5), (record.name, record.inner.a, record.inner.b));
    }

    /// <summary>
    /// A null list element is refused, although a null member merely keeps its default.
    /// </summary>
    [Theory]
    [InlineData("nonsense")]
    [InlineData("[]")]
    [InlineData("""{"inner": {"a": "one"}}""")]
    [InlineData("""{"items": [null]}""")]
    public void Text_that_does_not_fit_is_refused(string text)
    {
        Assert.False(Json.TryRead<Outer>(text, out _));
        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(text, new Outer()));
    }

    private sealed class Outer
    {
        public string name = "default";
        public Inner inner = new();
        public List<Inner> items = [];

        public int Derived => inner.a + inner.b;
    }

    private sealed class Inner
    {
        public int a = 1;
        public int b = 2;
    }
}
