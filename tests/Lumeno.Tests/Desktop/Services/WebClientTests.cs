/*
 * Tests HttpWebClient against a bare TCP listener on the loopback address, so that answers can be
 * malformed or cut short in ways a real web server would not allow. Each test plays both sides: it
 * starts a post, then acts as the server or leaves the request unanswered. Whatever goes wrong,
 * the client must return null and not throw.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lumeno.Desktop.Services;

namespace Lumeno.Tests.Desktop.Services;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly string address;

    public WebClientTests()
    {
        server.Start();
        address = $"http://{server.LocalEndpoint}/request/config";
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("200 OK", 2, 2, true)]
    [InlineData("500 Internal Server Error", 2, 2, false)]
    [InlineData("200 OK", 50, 2, false)]
    [InlineData("200 OK", HttpWebClient.MostAnswerBytes + 1, 0, false)]
    [InlineData("rubbish", 2, 2, false)]
    public async Task Only_a_whole_successful_answer_arrives(string status, int promisedBytes, int sentBytes, bool arrives)
    {
        using var client = new HttpWebClient(Eventually.Patience);
        // Awaiting here would block the test, because the answer is sent further down.
        var answer = client.Post(address, "{}\n"u8.ToArray());

        using var connection = await server.AcceptTcpClientAsync();
        using var request = new StreamReader(connection.GetStream());
        Assert.StartsWith("POST /request/config ", await request.ReadLineAsync());
        while (await request.ReadLineAsync() is not ("{}" or null)) { }
        await connection.Client.SendAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status}\r\nContent-Length: {promisedBytes}\r\n\r\n{new string('x', sentBytes)}"));
        // Ending the stream makes 2 bytes out of 50 a broken answer, not one still on its way.
        connection.Client.Shutdown(SocketShutdown.Send);

        Assert.Equal(arrives ? "xx"u8.ToArray() : null, await answer);
    }

    [Fact]
    public async Task A_server_that_hangs_or_refuses_gives_no_answer()
    {
        using var client = new HttpWebClient(TimeSpan.FromMilliseconds(100));
        // The system completes the connection though nobody accepts it, so only the timeout ends
        // the wait.
        Assert.Null(await client.Post(address, []));

        server.Stop();
        Assert.Null(await client.Post(address, []));
    }
}
