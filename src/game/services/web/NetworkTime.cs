/*
 * Asks a configured address for a reply and logs the time in its DATE header. OnStart sends the
 * request, and Report logs either an error or the header with its local time, which FormattingGMT
 * works out.
 */
using System.Globalization;

namespace Quorvin.Services;

/// <summary>Writes a web server's time to the log when it starts.</summary>
public sealed class NetworkTime : Component
{
    private const string Stamp = "ddd, dd MMM yyyy HH':'mm':'ss ";

    /// <summary>The local time of an HTTP date, or the minimum for a text that is no date.</summary>
    public static DateTime FormattingGMT(string gmt)
    {
        try
        {
            // The offset is tested first because such a text may also contain GMT. "Tue, 05 Mar
            // 2024 14:30:00 GMT+0800" loses its GMT, is read with zzz as 06:30 UTC, and then
            // becomes local time. Upper case in the second branch satisfies the quoted 'GMT'
            // literal.
            return gmt.Contains("+0", StringComparison.Ordinal) ? Exact(gmt.Replace("GMT", ""), "zzz")
                : gmt.Contains("GMT", StringComparison.OrdinalIgnoreCase) ? Exact(gmt.ToUpperInvariant(), "'GMT'")
                : DateTime.Parse(gmt, CultureInfo.InvariantCulture);
        }
        catch (FormatException error)
        {
            Log.Info(error);
            Log.Error("时间转换错误...");
            return DateTime.MinValue;
        }

        static DateTime Exact(string text, string zone) =>
            DateTime.ParseExact(text, Stamp + zone, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal).ToLocalTime();
    }

    protected override void OnStart()
    {
        var address = GameHost.Current.Settings.NetworkTimeUrl;
        Log.Info("开始获取服务器时间... 获取地址是: " + address);
        var request = WebRequest.Get(address, AppConfig.WebTimeout);
        // A failed request and a missing header both arrive as null.
        After(request.Finished, () => Report(request.Error is null ? request.Header("DATE") : null));
    }

    private static void Report(string? header)
    {
        if (header is null)
        {
            Log.Error("没有获取到key为DATE对应的Value值...");
            return;
        }

        var time = FormattingGMT(header);
        Log.Info(FormattableString.Invariant($"{header} ，转换后的网络时间：{time}"));
        Log.Info(FormattableString.Invariant($"网络时间转时间戳：{(long)(time - DateTime.UnixEpoch).TotalSeconds}"));
    }
}
