/*
 * Checks what the stored profile gives back after a restart, after an edit from outside and as
 * days pass. Within a test the same GameSetup carries preferences and clock from one TestGame to
 * the next, so starting a second game on it plays the part of a restart. Values mostly enter
 * through the manager or EncryptedPlayerPrefs, while the raw preferences serve to inspect or spoil
 * what was written.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumeno.Tests.Game.Shell;

public sealed class ProfileTests
{
    private readonly GameSetup setup = new();

    [Fact]
    public void A_fresh_profile_has_its_gifts_and_a_restart_finds_every_change()
    {
        using (var first = new TestGame(setup))
        {
            var game = first.Manager;
            Assert.Equal(
                (true, 500, 1, 1, 1),
                (game.bFirstActivateException, game.iCoin, game.GetItemNum(0), game.GetItemNum(1), game.GetItemNum(2)));
            // Sums stop at the ends of their range: 500 coins plus int.MaxValue stays
            // int.MaxValue, and one item minus five becomes 0.
            game.AddCoins(int.MaxValue);
            game.AddItems(1, int.MaxValue);
            game.AddItems(2, -5);
            // 999 and 950 exceed the limits, and the restarted game reads them as 300 and 800.
            game.StarBoxCount = 999;
            EncryptedPlayerPrefs.SetInt("iClearLevel", 950);
        }

        using var second = new TestGame(setup);
        var again = second.Manager;
        Assert.Equal(
            (false, int.MaxValue, int.MaxValue, 0, 300, 800),
            (again.bFirstActivateException, again.iCoin, again.GetItemNum(1), again.GetItemNum(2),
                again.StarBoxCount, again.iClearLevel));
    }

    [Fact]
    public void The_digest_has_the_stored_format()
    {
        using var game = new TestGame(setup);
        EncryptedPlayerPrefs.SetInt("key", -7);

        var (privateKey, salts) = setup.Settings.Digest;
        // The digest covers the type, the private key, the salt whose index is stored beside the
        // value, and the value, joined by underscores.
        var text = $"int_{privateKey}_{salts[setup.Preferences.GetInt("key_used_key")]}_-7";
        Assert.Equal(
            Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text))),
            setup.Preferences.GetString("key_encryption_check"));
        Assert.Equal((22, 143), (privateKey.Length, salts.Distinct().Count()));
    }

    /// <summary>
    /// With 143 salts the valid indexes are 0 to 142, so 143 and -1 lie just outside.
    /// </summary>
    [Theory]
    [InlineData("iCoin", 99999)]
    [InlineData("iCoin", "500")]
    [InlineData("iCoin_used_key", 143)]
    [InlineData("iCoin_used_key", -1)]
    [InlineData("iCoin_encryption_check", "")]
    public void An_edited_value_loads_as_0(string key, object edit)
    {
        TestGame.AtTitle(setup).Dispose();
        setup.Preferences.Values[key] = edit;

        using var game = new TestGame(setup);

        Assert.Equal(0, game.Manager.iCoin);
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void Attendance_counts_once_a_day_and_a_bad_stored_time_as_never(string stored)
    {
        using var game = TestGame.AtTitle(setup);
        EncryptedPlayerPrefs.SetString("AttendTime", stored);

        // The hours add up to checks at 0, 11.9 and 12.1 from the start, so the next day begins
        // between the last two.
        Assert.Equal([true, false, true], new[] { 0, 11.9, 0.2 }.Select(hours =>
        {
            setup.Clock.Now += TimeSpan.FromHours(hours);
            game.Manager.CheckAttend();
            return game.Manager.bAttendPopUpShow;
        }));
    }
}
