using Lumeno.Game.Platform;

namespace Lumeno.Desktop.Services;

internal sealed class HttpWebClient(TimeSpan timeout) : IWebClient, IDisposable
{
    public const int MostAnswerBytes = 2 * 1024 * 1024;

    // Made on first use, and off the world's thread: loading the network stack takes several frames' time.
    private readonly Lazy<HttpClient> http =
        new(() => new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MostAnswerBytes });

    public Task<byte[]?> Post(string address, byte[] body) => Task.Run(async () =>
    {
        try
        {
            using var answer = await http.Value.PostAsync(address, new ByteArrayContent(body));
            return answer.IsSuccessStatusCode ? await answer.Content.ReadAsByteArrayAsync() : null;
        }
        catch (Exception) // A refusal, a time-out, too long an answer or a bad address: all are the same to the game.
        {
            return null;
        }
    });

    public void Dispose()
    {
        if (http.IsValueCreated)
            http.Value.Dispose();
    }
}
