namespace Rustfall.Platform;

/// <summary>A text being fetched from the web. It never calls back: ask it each frame, and the result stays on the main thread.</summary>
public sealed class Download(string address, TimeSpan timeOut, int maxBytes)
{
    private readonly Task<(string? Text, string? Error)> request = Task.Run(() => Fetch(address, timeOut, maxBytes));

    public bool IsDone => request.IsCompleted;

    /// <summary>Null until it has arrived whole.</summary>
    public string? Text => IsDone ? request.Result.Text : null;

    /// <summary>Null unless it has failed.</summary>
    public string? Error => IsDone ? request.Result.Error : null;

    private static async Task<(string?, string?)> Fetch(string address, TimeSpan timeOut, int maxBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return (null, $"\"{address}\" is not a web address");

        using var client = new HttpClient { Timeout = timeOut, MaxResponseContentBufferSize = maxBytes };
        try
        {
            using var response = await client.GetAsync(uri);
            return (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), null);
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return (null, error.Message);
        }
    }
}
