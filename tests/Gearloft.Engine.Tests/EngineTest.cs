/*
 * Resets the static runtime before each test and gathers the errors logged during it. xUnit
 * creates a new instance for every test, so the constructor and Dispose enclose each one, and the
 * lists start empty.
 */
namespace Gearloft.Engine.Tests;

/// <summary>An empty engine for each test. An error that the test has not taken from <see cref="Errors"/> fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Tick = 1f / 30;

    protected EngineTest()
    {
        Runtime.Reset();
        Log.ErrorLogged += Errors.Enqueue;
    }

    protected Queue<string> Errors { get; } = [];

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        // Unsubscribes before the assertion, which may throw and would leave this test's queue on
        // the static event.
        Log.ErrorLogged -= Errors.Enqueue;
        Assert.Empty(Errors);
    }

    protected static void Frames(int count, float seconds = Tick)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Frame(seconds);
        }
    }

    protected static Node Child(Node parent, string name = "", float width = 0, float height = 0)
    {
        var node = new Node(name) { SizeDelta = new Vector2(width, height) };
        node.SetParent(parent);
        return node;
    }

    protected static Node Canvas()
    {
        var canvas = ScreenCanvas.Create("Canvas");
        canvas.SetParent(null);
        return canvas;
    }

    /// <summary>
    /// The word is added when the returned action runs, not when Say is called, so Heard shows the
    /// order of the callbacks.
    /// </summary>
    protected Action Say(string word) => () => Heard.Add(word);
}
