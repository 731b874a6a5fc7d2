using System.Globalization;
using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading.Tasks;

namespace Fortyard.Game;

/// <summary>A web page whose text, after its first "=", begins with ten digits of seconds since 1970.</summary>
public static class TimePage
{
    const int DigitCount = 10;
    const int MostBytes = 16 * 1024;

    static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(10);

    /// <summary>One reading from the far future would freeze the table until that day came.</summary>
    static readonly TimeSpan FarthestAhead = TimeSpan.FromDays(366);

    /// <summary>
    /// The game did not exist before this. A clock reset to 1970 by a flat battery would otherwise be stored as the last
    /// reading, and the next true one would give every rival decades of drift.
    /// </summary>
    static readonly DateTimeOffset Earliest = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The page's time in minutes since 1970, fetched off the game's thread; nothing after any failure or for a time that
    /// cannot be true. Without an address the device clock answers.
    /// </summary>
    public static Task<int?> ReadMinute(Uri? address, DateTimeOffset deviceNow, TimeSpan? patience = null) => address is null
        ? Task.FromResult(Parse(string.Create(CultureInfo.InvariantCulture, $"time={deviceNow.ToUnixTimeSeconds():D10}"),
            deviceNow))
        : Task.Run(async () => Parse(await Fetch(address, patience ?? DefaultPatience), deviceNow));

    static async Task<string> Fetch(Uri address, TimeSpan patience)
    {
        using var client = new HttpClient { Timeout = patience, MaxResponseContentBufferSize = MostBytes };
        try
        {
            return Encoding.UTF8.GetString(await client.GetByteArrayAsync(address));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException
            or NotSupportedException or UriFormatException)
        {
            return "";
        }
    }

    static int? Parse(string page, DateTimeOffset deviceNow) =>
        page.Split('=') is [_, { Length: >= DigitCount } value, ..]
        && long.TryParse(value.AsSpan(0, DigitCount), NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
        && seconds >= Earliest.ToUnixTimeSeconds()
        && DateTimeOffset.FromUnixTimeSeconds(seconds) - deviceNow <= FarthestAhead
            ? (int)(seconds / TimeSpan.SecondsPerMinute)
            : null;
}
