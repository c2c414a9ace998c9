namespace Lumeno.Game.Platform;

public interface IWebClient
{
    /// <summary>
    /// Posts a body. The task always completes and never fails: it yields the answer's body, or null after a transport
    /// error, which includes a time-out, an error status and an oversized answer.
    /// </summary>
    Task<byte[]?> Post(string address, byte[] body);
}
