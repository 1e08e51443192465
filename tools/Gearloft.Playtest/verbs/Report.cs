using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gearloft.Playtest.Verbs;

/// <summary>A verb's findings: printed as its last line, in JSON, and turned into its exit code.</summary>
internal sealed class Report
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, object?> fields = [];
    private int errors;
    private bool found;

    /// <summary>Set for a finding that fails the run without being an error.</summary>
    public bool Failed { get; set; }

    /// <summary>Fails the run for a finding, whatever <see cref="Failed"/> is set to after.</summary>
    public void Fail() => found = true;

    public object? this[string name]
    {
        set => fields[name] = value;
    }

    /// <summary>Runs a piece of the playtest; what goes wrong in it is printed and counted.</summary>
    public void Try(Action play, string? name = null)
    {
        try
        {
            play();
        }
        catch (Exception error)
        {
            Interlocked.Increment(ref errors);
            Console.Error.WriteLine((name is null ? "" : name + ": ") + (error is PlayException ? error.Message : error.ToString()));
        }
    }

    public int Finish()
    {
        fields["errors"] = errors;
        Console.WriteLine(JsonSerializer.Serialize(fields, Json));
        return errors > 0 || Failed || found ? 1 : 0;
    }
}
