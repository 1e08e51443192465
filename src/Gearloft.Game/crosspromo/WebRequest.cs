using System.Diagnostics.CodeAnalysis;

namespace Tolvern.CrossMarketing;

/// <summary>One GET with a limit on its size. It is fetched and read on a worker thread, and polled from the main one.</summary>
/// <param name="address">Anything but an absolute http or https address fails without a request.</param>
/// <param name="mostBytes">A longer answer fails.</param>
/// <param name="read">Turns the body into the result; none fails the request.</param>
public sealed class WebRequest<T>(string address, int mostBytes, Func<byte[], T?> read) : IDisposable where T : class
{
    private readonly CancellationTokenSource cancellation = new();
    private Task<T?>? answer;

    /// <summary>None until the request has succeeded.</summary>
    public T? Result => answer is { IsCompletedSuccessfully: true } ? answer.Result : null;

    public void Send()
    {
        var token = cancellation.Token;
        answer = Task.Run(() => Fetch(token));
    }

    /// <summary>Also ends a request that is still on its way.</summary>
    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }

    private async Task<T?> Fetch(CancellationToken token)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            return null;
        }

        using var client = new HttpClient { MaxResponseContentBufferSize = mostBytes };
        try
        {
            using var response = await client.GetAsync(uri, token);
            return response.IsSuccessStatusCode ? read(await response.Content.ReadAsByteArrayAsync(token)) : null;
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }
}

internal static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
