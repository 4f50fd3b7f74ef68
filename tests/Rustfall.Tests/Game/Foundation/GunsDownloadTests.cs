/*
 * Tests the download of a guns table against a small web server on the local machine. Launch
 * starts a game with the loader, Answer serves one request with a raw response, and UntilLogged
 * ticks the game until the outcome appears in its log. Launch has to come before Answer, because
 * Answer waits for the loader to connect. The outcome is judged by the logged line and by the text
 * the loader kept.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rustfall.Tests;

public sealed class GunsDownloadTests : IDisposable
{
    /// <summary>
    /// The damage of 999 is an easily spotted value, used to check that a downloaded table does not
    /// reach the guns in play.
    /// </summary>
    private const string Table = """{"guns":[{"GunID":1,"FireRate":0.2,"DamageBullet":999}]}""";

    /// <summary>
    /// Port 0 lets the system pick a free port, so test runs do not collide.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public GunsDownloadTests() => server.Start();

    /// <summary>
    /// The port is known once the server has started, so the address is worked out on use and not
    /// stored in a field.
    /// </summary>
    private string Address => $"http://{server.LocalEndpoint}/guns.json";

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A body that is not a table is still kept as text, but a bad status or a body over the limit
    /// of 10 bytes leaves the text empty.
    /// </summary>
    [Theory]
    [InlineData("200 OK", Table, 1000, Table, "number gun loaded: 11")]
    [InlineData("200 OK", "<html>", 1000, "<html>", "Not a guns table", true)]
    [InlineData("404 Not Found", Table, 1000, "", "The guns download failed", true)]
    [InlineData("200 OK", Table, 10, "", "The guns download failed", true)]
    public async Task Only_a_whole_good_answer_is_read(
        string status,
        string body,
        int limit,
        string kept,
        string logged,
        bool afterSplash = false
    )
    {
        var loader = new LoadJsonDataFroUrl { url = Address, maxBytes = limit };
        var game = Launch(loader);
        // The splash switches the log off, and a failure must still show.
        Log.Enabled = !afterSplash;

        // No length is sent, so the end of the body is marked by the connection closing when
        // Answer finishes.
        await Answer($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}");
        await UntilLogged(game);

        Assert.Equal(kept, loader.json);
        Assert.StartsWith(logged, game.LogLines[^1]);
        Assert.NotEqual(999, GunConfig.M_damageBullet);
    }

    /// <summary>
    /// The targets are other schemes, malformed addresses and empty ones, and each must end as one
    /// logged failure.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/plain,{}")]
    [InlineData("http://[bad")]
    [InlineData("http://exa mple.com/guns.json")]
    [InlineData("ftp://127.0.0.1/guns.json")]
    [InlineData("//")]
    [InlineData("")]
    public async Task A_redirect_off_the_web_is_a_failure_and_not_a_crash(string location)
    {
        var loader = new LoadJsonDataFroUrl { url = Address };
        var game = Launch(loader);

        await Answer($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nConnection: close\r\n\r\n");
        await UntilLogged(game);

        Assert.StartsWith("The guns download failed", Assert.Single(game.LogLines));
        Assert.Equal("", loader.json);
    }

    [Theory]
    [InlineData(1, "/elsewhere/guns.json", "number gun loaded: 11")]
    [InlineData(Download.MostRedirects, "ABSOLUTE", "number gun loaded: 11")]
    [InlineData(Download.MostRedirects + 1, "/again", "The guns download failed: more than 3 redirects")]
    public async Task A_few_redirects_on_the_web_are_followed(int redirects, string location, string logged)
    {
        var loader = new LoadJsonDataFroUrl { url = Address };
        var game = Launch(loader);
        // Attribute arguments must be constants, so the server's address with its port is put in
        // here.
        location = location.Replace("ABSOLUTE", Address);

        // One redirect past the limit is still answered, since that is the one that makes the
        // loader give up. No final answer follows, as no further request would come.
        for (var answered = 0; answered < Math.Min(redirects, Download.MostRedirects + 1); answered++)
            await Answer($"HTTP/1.1 301 Moved Permanently\r\nLocation: {location}\r\nConnection: close\r\n\r\n");
        if (redirects <= Download.MostRedirects)
            await Answer($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{Table}");
        await UntilLogged(game);

        Assert.StartsWith(logged, Assert.Single(game.LogLines, line => !line.StartsWith("value")));
    }

    [Fact]
    public async Task A_silent_server_is_given_up_on()
    {
        // Nothing accepts the connection, so no reply arrives and the 50 millisecond limit has to
        // end the wait.
        var game = Launch(new LoadJsonDataFroUrl { url = Address, timeOut = TimeSpan.FromMilliseconds(50) });
        Log.Enabled = false;

        await UntilLogged(game);

        Assert.Contains("Timeout", Assert.Single(game.LogLines));
    }

    [Fact]
    public async Task No_address_is_no_request_and_so_no_failure()
    {
        // The loader without an address must stay silent, so the single line expected below comes
        // from the second loader.
        var game = Launch(new LoadJsonDataFroUrl());
        Scene.Root.Add(new LoadJsonDataFroUrl { url = "file:///guns.json" });

        await UntilLogged(game);

        Assert.EndsWith("\"file:///guns.json\" is not a web address", Assert.Single(game.LogLines));
    }

    private static TestGame Launch(LoadJsonDataFroUrl loader)
    {
        var game = TestGame.With(root =>
        {
            root.Add(new LoadDataManager());
            root.Add(loader);
        });
        // UntilLogged stops at the first line it sees, so the table loading messages are removed
        // to leave it waiting for the download.
        game.LogLines.RemoveAll(line => line.StartsWith("Load success"));
        return game;
    }

    private static async Task UntilLogged(TestGame game)
    {
        // The download runs in real time, so this waits in real time between ticks. After 30
        // seconds the delay throws and the test fails instead of hanging.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        do
        {
            await Task.Delay(5, patience.Token);
            game.Tick();
        } while (game.LogLines.Count == 0);
    }

    private async Task Answer(string response)
    {
        using var client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30));
        using var request = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers, or to the end of the
        // stream. Closing with unread data could reset the connection before the reply is read.
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
    }
}
