using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Gearloft.Content.UiKit;
using SkiaSharp;

namespace Gearloft.Playtest.Driver;

/// <summary>A promotion feed for an invented game, served on loopback. Tests change its answers to make it hostile.</summary>
public sealed class SampleFeed : IDisposable
{
    /// <summary>With this among its settings, a playtest serves the sample feed to itself.</summary>
    public const string Setting = "CrossPromotion.Host=sample";

    public const string FeedPath = "/crossmarketing/GL";
    public const string ImagePath = "/picture.png";
    public const string StoreLink = "https://store.example/apps/example.tidewater";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int hungUp;

    public SampleFeed()
    {
        listener.Start();
        Answers[ImagePath] = Picture(960, 600);
        Publish(_ => { });
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>The body for each path; any other is not found.</summary>
    public ConcurrentDictionary<string, byte[]> Answers { get; } = [];

    /// <summary>Paths that are taken and never answered, as by a server that has stalled.</summary>
    public ConcurrentDictionary<string, bool> Stalled { get; } = [];

    /// <summary>How many stalled requests the game has given up on and hung up.</summary>
    public int HungUp => hungUp;

    public string HostSetting => $"CrossPromotion.Host={Address}";

    private string Address => $"http://{listener.LocalEndpoint}";

    public static byte[] Picture(int width, int height)
    {
        var art = new VectorSprite("harbour", () => new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(
            Path.Combine("art", "promo", "harbour.svg"))!).ReadToEnd());
        using var bitmap = art.ToBitmap(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Serves the sample entry, as changed.</summary>
    public void Publish(Action<JsonObject> change)
    {
        var entry = new JsonObject
        {
            ["index"] = "7",
            ["projectCode"] = "TW",
            ["link_AOS"] = StoreLink,
            ["link_Image"] = Address + ImagePath,
            ["skipDelay"] = 2,
            ["description"] = new JsonArray(new JsonObject
            {
                ["langType"] = "English",
                ["descStr"] = "Tidewater Tycoon: one rusty tug, one crane, and a whole ocean of customers. How far will you sail?",
            }),
        };
        change(entry);
        Answers[FeedPath] = Encoding.UTF8.GetBytes(new JsonObject { ["status"] = "suc", ["data"] = new JsonArray(entry) }.ToJsonString());
    }

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    private void Answer(NetworkStream stream)
    {
        try
        {
            var reader = new StreamReader(stream);
            var path = reader.ReadLine()?.Split(' ').ElementAtOrDefault(1) ?? "";
            var found = Answers.TryGetValue(path, out var body);
            while (!string.IsNullOrEmpty(reader.ReadLine()))
            {
            }

            if (Stalled.ContainsKey(path))
            {
                // Nothing comes back; the read ends when the game hangs up, or fails when it never does.
                stream.ReadTimeout = 30_000;
                if (stream.Read(new byte[1]) == 0)
                {
                    Interlocked.Increment(ref hungUp);
                }

                return;
            }

            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n"));
            stream.Write(body);
        }
        catch (IOException)
        {
            // The game hung up, as it does on an answer that is too long.
        }
    }
}
