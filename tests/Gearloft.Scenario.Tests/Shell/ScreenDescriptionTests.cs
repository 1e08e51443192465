/*
 * Checks that the coordinates in a screen description lead back to the button they name. The test
 * describes the consent screen for a window, picks Agree0's line, clicks at its point and expects
 * the intro's Next button.
 */
using System.Globalization;
using Gearloft.Desktop;

namespace Gearloft.Scenario.Tests.Shell;

public sealed class ScreenDescriptionTests
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1000, 900, 1)]
    [InlineData(2200, 700, 1)]
    [InlineData(2560, 1440, 2)]
    public void A_click_at_a_described_point_of_the_window_reaches_that_button(int pixelWidth, int pixelHeight, float density)
    {
        using var play = Play.From(From.New);
        play.Click("Agree1").Until(() => Sight.Reach("Agree0") is not null);
        // The description is in window points, not pixels: 2560 by 1440 at density 2 is described
        // as 1280 by 720, and the point is multiplied by the density again below.
        var description = play.Inside(() => ScreenDescription.Describe(Screen.ToPixels(pixelWidth, pixelHeight) * Matrix3x2.CreateScale(1 / density)));
        Assert.StartsWith("scene\tStart\n", description);
        Assert.Contains("text\t", description);

        var fields = description.Split('\n').Single(line => line.StartsWith("button\t", StringComparison.Ordinal) && line.Contains("/Agree0\t")).Split('\t');
        var (x, y, left, top, width, height) = (Number(1), Number(2), Number(3), Number(4), Number(5), Number(6));
        Assert.InRange(x, left, left + width);
        Assert.InRange(y, top, top + height);

        var point = Screen.FromPixels(x * density, y * density, pixelWidth, pixelHeight);
        // Click measures y from the opposite edge to FromPixels, so it is turned over.
        play.Click(point.X, Screen.Height - point.Y);
        play.Until(() => Sight.Reach("Next") is not null, 3);

        float Number(int field) => float.Parse(fields[field], CultureInfo.InvariantCulture);
    }
}
