/*
 * Checks that LocalizationManager examines its text tables and reports a fault as one readable
 * line. Each test gets an empty temporary folder in place of the real one, writes at most one
 * English table there and runs the check. The folder setting is static, so CleanUp puts the old
 * value back after each test.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

/// <summary>The text tables are checked before the start: a missing or damaged one is one line naming file and line.</summary>
public sealed class TextTableFaultTests : GameTest
{
    private readonly TempFolder tables = new();
    /// <summary>
    /// Read in a field initializer, which runs before the constructor's body replaces the folder;
    /// later the real path would be lost.
    /// </summary>
    private readonly string shipped = LocalizationManager.TablesFolder;

    public TextTableFaultTests() => LocalizationManager.TablesFolder = tables.Path;

    protected override void CleanUp()
    {
        LocalizationManager.TablesFolder = shipped;
        tables.Dispose();
    }

    /// <summary>
    /// Null means that no file is written, unlike "", which writes an empty one. Line numbers in
    /// the messages count from one.
    /// </summary>
    [Theory]
    [InlineData(null, "there is no English table.")]
    [InlineData("", "it is empty, or not a regular file.")]
    [InlineData("# only a comment\n", "it holds no texts.")]
    [InlineData("common_ok=OK\nthis line is no text\n", "line 2: give key=text")]
    [InlineData(" stray continuation\ncommon_ok=OK\n", "line 1: a continuation comes before any key.")]
    [InlineData("common_ok=OK\n=no key\n", "line 2: give key=text")]
    [InlineData("common_ok=O\0K\n", "line 1: it holds no text (a zero byte).")]
    public void A_missing_or_damaged_table_refuses_the_start_in_one_line(string? english, string reason)
    {
        if (english is not null)
            File.WriteAllText(tables.File("English.txt"), english);

        Assert.False(LocalizationManager.TryCheckTables(out var problem));

        Assert.DoesNotContain('\n', problem);
        Assert.StartsWith(
            $"The texts cannot be used: {tables.File("English.txt")}: ",
            problem,
            StringComparison.Ordinal
        );
        Assert.Contains(reason, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void The_shipped_tables_pass()
    {
        // Undoes the constructor's replacement, so the check runs on the real tables.
        LocalizationManager.TablesFolder = shipped;

        Assert.True(LocalizationManager.TryCheckTables(out var problem), problem);
    }
}
