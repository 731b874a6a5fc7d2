/*
 * Reads tables from XML and sends records and number pairs through their stored form and back. Row
 * is the sample record, with one field for each kind of value the table reader must convert. No
 * game is started; a bare world with an in-memory log is enough.
 */
using System.IO;

namespace Fortyard.Game.Tests;

public sealed class DataChangeTests
{
    readonly MemoryLog log = new();

    /// <summary>
    /// The world is created for its effect alone: it puts the log in place that the table test
    /// reads.
    /// </summary>
    public DataChangeTests() => _ = new World(new() { Log = log });

    [Fact]
    public void A_table_fills_what_it_can_and_leaves_the_rest_at_its_defaults()
    {
        var rows = XmlTable.Read<Row>("""
            <Rows>
              <!-- A comment is no row. -->
              <Row name="a" daily="1" factor="1.5" language="2" targets="1, 2,3" />
              <Row name="b" daily="yes" factor="x" targets="1,x" />
              <Other name="c" />
            </Rows>
            """, "Rows", "Row");

        Row first = new() { name = "a", daily = true, factor = 1.5f, language = LanguageType.TrChinese, targets = [1, 2, 3] };
        // The comment is skipped, but the Other element still yields a row, left at its defaults
        // even though it has a name.
        Assert.Equal(3, rows.Count);
        Assert.Equivalent(first, rows[0], strict: true);
        Assert.Equivalent(new Row { name = "b" }, rows[1], strict: true);
        Assert.Equivalent(new Row(), rows[2], strict: true);
        // Only the bad boolean is logged. The bad factor stays 7, and one bad entry leaves the
        // whole targets array empty.
        Assert.Equal(["Boolean is error:Row name :   daily"], log.Lines);
    }

    [Fact]
    public void A_missing_table_or_root_fails_as_a_whole()
    {
        Assert.Throws<InvalidDataException>(() => DataChange.ParseXmlData<Row>("Nothing", "Rows", "Row"));
        Assert.Throws<InvalidDataException>(() => DataChange.ParseXmlData<Row>("LanguageData", "Rows", "Row"));
    }

    [Fact]
    public void Records_and_pairs_come_back_as_they_were_stored()
    {
        List<Row> rows = [new() { name = "two\nlines", targets = [4] }, new()];
        Assert.Empty(DataChange.ParseJson<Row>("rows"));

        DataChange.SaveToJson("rows", rows);
        DataChange.DataStringToInt(DataChange.DataArrIntToString([12, 5], [3, -1]), out var ids, out var counts);

        Assert.Equivalent(rows, DataChange.ParseJson<Row>("rows"), strict: true);
        // The clone must own its array, or a change to the copy would reach the stored record.
        Assert.NotSame(rows[0].targets, DataChange.Clone(rows[0]).targets);
        Assert.Equal([12, 5, 3, -1], [.. ids, .. counts]);
    }

    public sealed class Row
    {
        public string name = "";
        public bool daily;
        /// <summary>
        /// A default other than 0 tells a field left alone from one that was set to zero.
        /// </summary>
        public float factor = 7;
        public LanguageType language;
        public int[] targets = [];
    }
}
