using System.Net;

namespace Rustfall.Platform;

/// <summary>A text being fetched from the web. It never calls back: ask it each frame, and the result stays on the main thread.</summary>
public sealed class Download(string address, TimeSpan timeOut, int maxBytes)
{
    /// <summary>Enough for a file host that sends the request on to its storage; a longer chain is likely a loop.</summary>
    public const int MostRedirects = 3;

    private readonly Task<(string? Text, string? Error)> request = Task.Run(() => Fetch(address, timeOut, maxBytes));

    public bool IsDone => request.IsCompleted;

    /// <summary>Null until it has arrived whole.</summary>
    public string? Text => IsDone ? request.Result.Text : null;

    /// <summary>Null unless it has failed.</summary>
    public string? Error => IsDone ? request.Result.Error : null;

    private static async Task<(string?, string?)> Fetch(string address, TimeSpan timeOut, int maxBytes)
    {
        if (WebAddress(null, address) is not { } uri)
            return (null, $"\"{address}\" is not a web address");

        // Redirects are followed here, so that each one is checked before it is asked for.
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        using var client = new HttpClient(handler) { Timeout = timeOut, MaxResponseContentBufferSize = maxBytes };
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var response = await client.GetAsync(uri);
                if (!IsRedirect(response.StatusCode))
                    return (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), null);
                if (redirects == MostRedirects)
                    return (null, $"more than {MostRedirects} redirects, the last to {uri}");

                var location = response.Headers.NonValidated.TryGetValues("Location", out var values)
                    ? values.ToString()
                    : "";
                // As browsers do, a secure request is never sent on in the clear.
                if (WebAddress(uri, location) is not { } next || (uri.Scheme == "https" && next.Scheme == "http"))
                    return (null, $"a redirect to \"{location}\", which is not followed");
                uri = next;
            }
        }
        catch (Exception error)
        {
            // Whatever the server or the network does, the game goes on with its own table.
            return (null, error.Message);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) =>
        status
            is HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    /// <summary>An http or https address, read against the one that pointed to it; null for anything else.</summary>
    private static Uri? WebAddress(Uri? from, string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return null;
        var read =
            from == null
                ? Uri.TryCreate(address, UriKind.Absolute, out var uri)
                : Uri.TryCreate(from, address, out uri);
        return read && uri!.Scheme is "http" or "https" && uri.Host != "" ? uri : null;
    }
}
