/*
 * Pins the edge cases of the text parsing, time and number formatting, and collection extension
 * methods. Each test calls them directly on values it builds itself, so no state passes between
 * tests. What bad input must bring differs by method: zero, a limited format or an exception.
 */
namespace Gearloft.Game.Tests.Framework;

public class LibraryTests
{
    [Fact]
    public void Parsing_forgives_empty_and_malformed_numbers_but_not_a_malformed_integer()
    {
        Assert.Equal(0, "".ToInt());
        Assert.Equal(-12, " -12 ".ToInt());
        Assert.Throws<FormatException>(() => "12a".ToInt());
        Assert.Equal(1234.5f, "1234.5".ToFloat());
        // Unlike ToInt, these two turn bad input into zero: "12a" is no number, and 256 is one
        // above the byte maximum of 255.
        Assert.Equal(0, "12a".ToDouble());
        Assert.Equal(0, "256".ToByte());
        Assert.Equal(DayOfWeek.Friday, "friday".ToEnum<DayOfWeek>());
        Assert.Throws<ArgumentException>(() => "someday".ToEnum<DayOfWeek>());
        // Only exact spellings count as true, which is why lower-case "true" is absent from the
        // expected list.
        Assert.Equal(["True", "TRUE", "T", "1"], new[] { "True", "TRUE", "true", "T", "1", "yes", "" }.Where(text => text.ToBool()));
    }

    /// <summary>
    /// The span is 1 day and 2:03:04. Folding gives 2 * 60 + 3 = 123 minutes, without the day's 24
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(true, true, "123:04")]
    [InlineData(true, false, "03:04")]
    [InlineData(false, false, "02:03:04")]
    public void Time_texts_drop_the_days(bool hideHour, bool foldHours, string expected) =>
        Assert.Equal(expected, new TimeSpan(1, 2, 3, 4).ToString_Func(hideHour, foldHours));

    /// <summary>
    /// A negative count acts as zero decimals, and a request for 7 yields four.
    /// </summary>
    [Theory]
    [InlineData(1234.5f, 1, "1,234.5")]
    [InlineData(1234.4f, -3, "1,234")]
    [InlineData(12345.6f, 7, "12,345.6000")]
    public void Number_texts_show_no_binary_noise(float value, int decimals, string expected) =>
        Assert.Equal(expected, value.ToString_Func(decimals));

    [Fact]
    public void A_broken_collection_contract_names_the_offender_and_changes_nothing()
    {
        var dic = new Dictionary<DayOfWeek, int> { [DayOfWeek.Monday] = 1 };
        int[] arr = [1, 2];

        Assert.EndsWith(" : Monday", Assert.Throws<ArgumentException>(() => dic.Add_Func(DayOfWeek.Monday, 2)).Message);
        Assert.Equal("Key 없음 : Friday", Assert.Throws<KeyNotFoundException>(() => dic.ReplaceValue_Func(DayOfWeek.Friday, 2)).Message);
        Assert.Throws<KeyNotFoundException>(() => dic.Remove_Func(DayOfWeek.Friday));
        Assert.Throws<ArgumentException>(() => new List<int> { 1 }.Remove_Func(2));
        Assert.Throws<ArgumentException>(() => arr.Swap_Func(0, 2));

        // Checked after the failed calls: an implementation that wrote before validating would
        // show here.
        Assert.Equal([1], dic.GetValue_Func());
        Assert.Equal([1, 2], arr);
    }
}
