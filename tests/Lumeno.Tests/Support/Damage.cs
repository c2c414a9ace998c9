using System.Text;

namespace Lumeno.Tests.Support;

public static class Damage
{
    /// <summary>A JSON text cut off at every length, and with each of its bytes in turn spoilt.</summary>
    public static IEnumerable<byte[]> Of(string json)
    {
        var whole = Encoding.UTF8.GetBytes(json);
        for (var at = 0; at < whole.Length; at++)
        {
            yield return whole[..at];
            yield return [.. whole[..at], 0xFF, .. whole[(at + 1)..]];
        }
    }
}
