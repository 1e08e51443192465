/*
 * Checks that the CSV reader accepts all three line endings, drops fields beyond the header,
 * leaves out keys for fields a short row lacks, and returns no rows for a header alone.
 */
namespace Gearloft.Game.Tests.Data;

public class CSVReaderTests
{
    [Fact]
    public void Quoted_commas_stay_in_their_field_and_rows_without_a_first_field_are_skipped()
    {
        var rows = CSVReader.Read("id,name\r\n1,\"Press, heavy\",extra\n,skipped\r2\n");

        Assert.Equal([new() { ["id"] = "1", ["name"] = "Press, heavy" }, new() { ["id"] = "2" }], rows);
        Assert.Empty(CSVReader.Read("id,name"));
    }
}
