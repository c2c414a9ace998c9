using System.Text;

namespace Lumeno.Playtest.Driving;

/// <summary>A request server without a network. A command that it has no answer for ends in a transport error.</summary>
public sealed class ScriptedWeb : IWebClient
{
    public Latency Latency { get; set; }

    public Dictionary<string, string> AnswersByCommand { get; } = [];

    /// <summary>Each request as its command and its body.</summary>
    public List<string> Requests { get; } = [];

    public Task<byte[]?> Post(string address, byte[] body)
    {
        var command = address[(address.LastIndexOf('/') + 1)..];
        Requests.Add($"{command} {Encoding.UTF8.GetString(body)}");

        var answer = new TaskCompletionSource<byte[]?>();
        Latency.Post(() => answer.SetResult(
            AnswersByCommand.TryGetValue(command, out var text) ? Encoding.UTF8.GetBytes(text) : null));
        return answer.Task;
    }
}
