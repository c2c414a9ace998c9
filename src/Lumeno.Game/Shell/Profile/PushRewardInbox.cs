using System.Globalization;

namespace Lumeno.Game.Shell;

/// <summary>Carries the gold of the latest push message from the messaging service's thread to the world's.</summary>
public sealed class PushRewardInbox
{
    public const string GoldKey = "gold";

    private readonly Lock gate = new();
    private string? pending;

    /// <summary>The coins that a message's gold stands for: none, unless it is a positive integer.</summary>
    public static int CoinsOf(string gold) =>
        int.TryParse(gold, CultureInfo.InvariantCulture, out var coins) ? Math.Max(coins, 0) : 0;

    /// <summary>Subscribes to the service, if it turns out to be available.</summary>
    public void HookUp(IPushMessaging push) => push.CheckDependencies(isAvailable =>
    {
        if (!isAvailable)
            return;
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
        push.Initialize();
    });

    /// <summary>The amount that waits, as the message wrote it; null when none does.</summary>
    public string? Take()
    {
        lock (gate)
        {
            var amount = pending;
            pending = null;
            return amount;
        }
    }

    // The token is neither logged, nor stored, nor sent.
    private static void OnTokenReceived(string token) { }

    private void OnMessageReceived(IReadOnlyDictionary<string, string> data)
    {
        if (!data.TryGetValue(GoldKey, out var amount))
            return;
        lock (gate)
            pending = amount;
    }
}
