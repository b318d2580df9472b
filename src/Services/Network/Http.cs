using System.Collections.Concurrent;
using System.Net;

namespace Services;

/// <summary>What came of a request: a status and a body, or no status when nothing answered.</summary>
internal sealed record HttpAnswer(HttpStatusCode? Status, string Body = "", string? MediaType = null)
{
    public bool TimedOut { get; init; }

    public bool IsSuccess => (int?)Status is >= 200 and < 300;
}

/// <summary>Makes the services' requests, off the main thread.</summary>
internal static class Http
{
    private const int MostBytes = 2 << 20;

    // A redirect would send the request to an address that config.json never names, so none is followed.
    private static readonly Lazy<HttpClient> client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { MaxResponseContentBufferSize = MostBytes }
    );

    // The probe asks again every second while it gets no answer; one line tells of a redirect for the whole run.
    private static readonly ConcurrentDictionary<string, bool> toldRedirects = new();

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Gets an address. The answer comes on the main thread, and a failure is an answer with no status.</summary>
    public static Task<HttpAnswer> Get(
        string address,
        float timeoutSeconds,
        ILifetime owner,
        bool goesOnInPause = false
    ) => Worker.RunErrand(() => Request(address, timeoutSeconds), owner, goesOnInPause);

    private static async Task<HttpAnswer> Request(string address, float timeoutSeconds)
    {
        try
        {
            var sender = client.Value;
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.CacheControl = new() { NoCache = true };
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = await sender.SendAsync(request, timeout.Token);
            if ((int)response.StatusCode is >= 300 and < 400)
            {
                if (toldRedirects.TryAdd(address, true))
                    Log.Warning(
                        $"{new Uri(address).GetLeftPart(UriPartial.Authority)} answered {(int)response.StatusCode}, a redirect, which is not followed."
                    );
                return new(Status: null);
            }

            var body = await response.Content.ReadAsStringAsync(timeout.Token);
            return new(response.StatusCode, body, response.Content.Headers.ContentType?.MediaType);
        }
        catch (OperationCanceledException)
        {
            return new(Status: null) { TimedOut = true };
        }
        catch (Exception fault)
            when (fault is HttpRequestException or InvalidOperationException or NotSupportedException or FormatException
            )
        {
            return new(Status: null);
        }
    }
}
