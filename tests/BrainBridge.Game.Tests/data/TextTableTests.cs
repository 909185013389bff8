/*
 * Checks the text tables, from parser to controller to manager. CVSParser turns comma-separated
 * text into one dictionary per column, GameDataBaseController looks up a value by table, column
 * and index, and GameDataBaseManager offers that lookup as a component once it has been activated.
 * Tests use either the fixture's Balance table or text supplied through TextSource.
 */
using BrainBridge.Data;
using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Game.Tests.Data;

public sealed class TextTableTests
{
    [Fact]
    public void Columns_take_the_cells_of_every_line_and_short_lines_leave_gaps()
    {
        var parser = new CVSParser();
        parser.LoadText("t", "a,b,c\r\n1,2,3\r\n4,5\n6,7,8\n");
        var columns = parser.Parse();
        Assert.Equal(new[] { "a", "b", "c" }, columns.Select(c => c.Keys.Single()));
        Assert.Equal(new[] { "1", "4", "6", "" }, columns[0]["a"]);
        Assert.Equal(new[] { "2", "5", "7" }, columns[1]["b"]);
        Assert.Equal(new[] { "3", "8" }, columns[2]["c"]);
    }

    [Fact]
    public void A_line_with_more_cells_than_the_header_is_an_index_error()
    {
        var parser = new CVSParser();
        parser.LoadText("t", "a,b\n1,2,3");
        Assert.Throws<IndexOutOfRangeException>(() => parser.Parse());
    }

    /// <summary>
    /// Index 2 and index 99 give the same value, because an index that is too large falls back to
    /// the last one.
    /// </summary>
    [Theory]
    [InlineData(0, "6.0")]
    [InlineData(2, "5.0")]
    [InlineData(99, "5.0")]
    public void An_index_past_the_last_value_reads_the_last_value(int index, string expected)
    {
        var controller = new GameDataBaseController();
        controller.Init(new CVSParser(DataFixtures.Directory(DataFixtures.Small)));
        controller.AddDataTable("Balance");
        Assert.Equal(expected, controller.GetData("Balance", "min_time", index));
    }

    [Fact]
    public void Unknown_tables_columns_and_empty_columns_fail()
    {
        var controller = new GameDataBaseController();
        // Column a gets one value and column b none. Index 5 can therefore fall back to "1" in a,
        // but b has no last value to fall back to and throws.
        controller.Init(new TextSource("a,b\n1"));
        controller.AddDataTable("t");
        Assert.Equal("1", controller.GetData("t", "a", 5));
        Assert.Throws<KeyNotFoundException>(() => controller.GetData("u", "a", 0));
        Assert.Throws<KeyNotFoundException>(() => controller.GetData("t", "z", 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => controller.GetData("t", "b", 0));
    }

    [Fact]
    public void The_manager_answers_zero_until_it_has_read_the_balance_table()
    {
        var log = new MemoryLogSink();
        var engine = DataFixtures.EngineWith(DataFixtures.Small, log);
        var holder = engine.CreateObject("GameDataBaseManager");
        // The object is switched off first so that the component does not initialise when it is
        // added. This leaves time to set contentDirectory and to see the answer "0" before
        // activation reads the table.
        holder.SetActive(false);
        var manager = holder.AddComponent<GameDataBaseManager>();
        manager.contentDirectory = DataFixtures.Directory(DataFixtures.Small);
        Assert.Equal("0", manager.GetData("Balance", "level", 0));
        Assert.True(log.Contains("GameDataBaseManager: BG NOT INIT"));
        holder.SetActive(true);
        Assert.True(manager.isInit);
        Assert.True(log.Contains("GameDataBaseManager: INIT END"));
        Assert.Equal("3", manager.GetData("Balance", "level", 2));
    }

    /// <summary>A text table given as text rather than read from a file.</summary>
    private sealed class TextSource : IGameDataDb
    {
        private readonly CVSParser parser = new();
        private readonly string text;

        public TextSource(string text) => this.text = text;

        /// <summary>
        /// The text is the same whichever table name is asked for; the name is only passed on to
        /// the parser.
        /// </summary>
        public void Load(string _dataTableName) => parser.LoadText(_dataTableName, text);

        public List<Dictionary<string, List<string>>> Parse() => parser.Parse();
    }
}
