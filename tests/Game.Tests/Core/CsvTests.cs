/*
 * Covers the two CSV readers and the localization table that depends on one of them. CSVReader
 * gives rows keyed by column name with typed cells, while CsvUtil maps rows onto the members of a
 * record and can write them back. The last test runs over the real text asset, so an edit to the
 * translations alone can make it fail.
 */
namespace Brumo.Game.Tests;

public sealed class CsvTests : ServicesTest
{
    [Fact]
    public void The_table_reader_splits_outside_quotes_types_its_cells_and_skips_keyless_lines()
    {
        // All three line endings appear here, with a blank line and a line whose key is empty. 007
        // is typed as the number 7, a written \n becomes a line break, and the short line yields
        // just the cells it has.
        var rows = CSVReader.Read("Key,A,B\r\nhello,\"Hi, you\",007\n\n,skipped\rshort,a\\nb");

        Assert.Equal(2, rows.Count);
        Assert.Equal<object>(["hello", "Hi, you", 7], rows[0].Values);
        Assert.Equal<object>(["short", $"a{Environment.NewLine}b"], rows[1].Values);
    }

    [Fact]
    public void The_mapper_fills_arrays_from_braces_and_warns_of_missing_cells()
    {
        // Headers match their members despite the letter case and the blanks inside them. The last
        // line has two cells for three columns, so it is warned of but still loaded.
        const string Table = "voicekey , Anim ations,#note\nHello,{Talk1;Talk2},X\nQuoted,\"A,B\"\nEmpty,{}\n";

        var rows = CsvUtil.LoadObjects<CSVAnimationAudio>(new StringReader(Table));

        Assert.Equal(
            ["Hello:Talk1|Talk2", "Quoted:A|B", "Empty:"],
            rows.Select(row => $"{row.VoiceKey}:{string.Join('|', row.Animations ?? [])}"));
        Assert.Equal(["CsvUtil: error parsing line 'Empty,{}': not enough fields"], Warnings);
    }

    [Fact]
    public void What_the_mapper_writes_it_reads_back_in_both_forms()
    {
        var record = new CSVSessionMinigame(2, "Wire", [3, 4]);
        var single = new CSVSessionMinigame();

        CsvUtil.SaveObjects([record, record], Folder.PathOf("table.csv"));
        CsvUtil.SaveObject(record, Folder.PathOf("one.csv"));
        // A single record is filled in place through the reference, so it has to exist before the
        // load.
        CsvUtil.LoadObject(Folder.PathOf("one.csv"), ref single);

        Assert.Equivalent(new[] { record, record }, CsvUtil.LoadObjects<CSVSessionMinigame>(Folder.PathOf("table.csv")), strict: true);
        Assert.Equivalent(record, single, strict: true);
    }

    [Fact]
    public void Every_text_has_one_row_with_all_the_languages()
    {
        var table = AssetFiles.ReadText($"text/{LocalizationModule.LocalizationFileName}.csv");
        var rows = CSVReader.Read(table);
        var lines = table.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // A repeated key would make one of the two translations unreachable by key.
        Assert.Distinct(rows.Select(row => row["Key"]));
        Assert.All(rows, row => Assert.All(Enum.GetNames<Language>(), name => Assert.NotEmpty(Assert.IsType<string>(row[name]))));

        // An unquoted comma would push the later languages one column along, and the last one off the row.
        Assert.All(lines.Skip(1).Zip(rows), each => Assert.EndsWith((string)each.Second["Arabic"], each.First.TrimEnd('"')));
    }
}
