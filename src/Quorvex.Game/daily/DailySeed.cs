using System.Security.Cryptography;
using System.Text;

namespace Quorvex.Game.Daily;

/// <summary>
/// The day's seed: a keyed hash of the UTC date under the server's secret, so nobody without the
/// secret can lay tomorrow's street ahead. The score server computes the same.
/// </summary>
public static class DailySeed
{
    public static readonly int EpochDayNumber = new DateOnly(1970, 1, 1).DayNumber;

    public static int DayOf(DateOnly date) => date.DayNumber - EpochDayNumber;

    public static int For(DateOnly date, string secret)
    {
        var mac = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret),
            Encoding.ASCII.GetBytes(date.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture)));
        return BitConverter.ToInt32(mac, 0) & int.MaxValue;
    }
}
