/*
 * Checks three separate rules: the order and limit of the back-key stack, the steps at which
 * advertising revenue is reported, and the line break in rating messages. The revenue test puts
 * its own recorder into the static PlatformServices.Analytics and restores the former one before
 * it asserts.
 */
namespace Gearloft.Game.Tests.Services;

public sealed class ShellRulesTests
{
    [Fact]
    public void The_back_key_stack_keeps_its_order_over_holes_and_refuses_a_thirty_first_handler()
    {
        var ran = -1;
        var keys = new BackKeyManager();
        var handlers = Enumerable.Range(0, 31).Select(n => new BackKeyEventDelegate(() => ran = n)).ToArray();
        Array.ForEach(handlers[..30], keys.AddAction);
        keys.RemoveEventAction(handlers[0]);
        keys.AddAction(handlers[30]);

        keys.LastAction();
        // Removing handler 0 left 29, yet handler 30 was refused, so 29 is the one that runs.
        // Running a handler does not take it off the stack.
        Assert.Equal((29, 29), (ran, keys.Count));

        keys.RemoveEventAction(handlers[29]);
        // Handler 30 never got in, so removing it changes nothing.
        keys.RemoveEventAction(handlers[30]);
        keys.LastAction();
        Assert.Equal((28, 28), (ran, keys.Count));
    }

    [Fact]
    public void Each_revenue_step_reports_when_it_is_reached_and_carries_nothing_over()
    {
        var analytics = new EventNames();
        var absent = PlatformServices.Analytics;
        Prefs.Use(new MemoryStore());
        PlatformServices.Analytics = analytics;
        for (var i = 0; i < 4; i++)
        {
            AdRevenue.Report("House", 0.25, "Rewarded");
        }

        PlatformServices.Analytics = absent;
        // The counts fit a step of n tenths: 0.1 and 0.2 are reached by each report of 0.25, 0.3
        // to 0.5 by every second one, and 1.0 by the fourth. If the rest were carried over, 0.3
        // would be reported three times and not twice.
        Assert.Equal([4, 4, 2, 2, 2, 1], new[] { 1, 2, 3, 4, 5, 10 }.Select(step => analytics.Count(name => name == $"Ad_revenue_{step}")));
    }

    [Theory]
    [InlineData(SystemLanguage.Portuguese, "Está se divertindo? ", "Faça uma análise!")]
    [InlineData(SystemLanguage.Spanish, "¿Te estás divirtiendo?", " ¡Por favor calificanos!")]
    public void A_rating_message_breaks_its_line_where_its_text_asks(SystemLanguage language, string first, string second) =>
        Assert.Equal([first, second], RatingTexts.For(language).Message.Split('\n'));

    private sealed class EventNames : List<string>, IAnalytics
    {
        public bool IsAvailable => true;

        public string? InstallationId => null;

        public void LogEvent(string name, params ReadOnlySpan<(string Name, object? Value)> parameters) => Add(name);

        public void SetUserProperty(string name, string value) => Add(name);
    }
}
