/*
 * Checks the health and metrics endpoints by sending known requests and then reading the counters
 * back from the metrics text. Sample adds up the matching lines of that text, using SampleLine to
 * split each one into name, labels and value. One test runs into the rate limit on purpose, and
 * the other drops the database under a running server.
 */
using System.Net;
using System.Text.RegularExpressions;
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

public sealed partial class MonitoringTests
{
    [Fact]
    public async Task Metrics_count_requests_by_endpoint_and_answer_with_latency_and_refusals()
    {
        // A burst of three lets the good post, the refused post and the first read through, so the
        // fourth request gets 429. The refused post uses up allowance like the others.
        await using var server = await LiveServer.StartAsync(rateLimit: 1, rateBurst: 3);
        var client = server.Client;
        Assert.Equal("Done", await client.PostScoreAsync("device-0000000001", "Ann", 100));
        await client.SendAsync("/PostScoreQX.php", ("table", "nope"));
        await client.WorldAsync();
        Assert.Equal((HttpStatusCode.TooManyRequests, "null"), await client.SendAsync("/GetScoreQX.php", ("table", "useQuorvex"), ("limit", "30")));

        // Neither the health check nor the metrics themselves count against a client's allowance.
        Assert.Equal((HttpStatusCode.OK, "ok"), await client.GetAsync("/healthz"));
        var (status, text) = await client.GetAsync("/metrics");

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(1, Sample(text, "http_requests_received_total", "code=\"200\"", "endpoint=\"/PostScoreQX.php\""));
        Assert.Equal(1, Sample(text, "http_requests_received_total", "code=\"400\"", "endpoint=\"/PostScoreQX.php\""));
        Assert.Equal(1, Sample(text, "http_requests_received_total", "code=\"200\"", "endpoint=\"/GetScoreQX.php\""));
        Assert.Equal(1, Sample(text, "quorvex_rate_limited_total"));
        // Each status code has its own series, so the two posts are found as 1 + 1.
        Assert.Equal(2, Sample(text, "http_request_duration_seconds_count", "code=\"200\"", "endpoint=\"/PostScoreQX.php\"") + Sample(text, "http_request_duration_seconds_count", "code=\"400\"", "endpoint=\"/PostScoreQX.php\""));
        Assert.Contains("http_request_duration_seconds_bucket{", text, StringComparison.Ordinal);
        Assert.Equal(0, Sample(text, "quorvex_database_errors_total"));
    }

    [Fact]
    public async Task A_lost_database_turns_health_to_503_and_is_counted()
    {
        // The test needs a database that can be taken away while the server keeps running.
        await using var server = await LiveServer.StartAsync(Backend.Postgres);
        var client = server.Client;
        Assert.Equal("Done", await client.PostScoreAsync("device-0000000001", "Ann", 100));
        Assert.Equal((HttpStatusCode.OK, "ok"), await client.GetAsync("/healthz"));

        // One health check, one read and one write follow, each of which must raise the error
        // counter under its own operation label.
        await server.DropDatabaseAsync();

        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await client.GetAsync("/healthz")).Status);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "null"), await client.SendAsync("/GetScoreQX.php", ("table", "useQuorvex"), ("limit", "30")));
        Assert.Equal("null", await client.PostScoreAsync("device-0000000002", "Ben", 200));

        var (_, text) = await client.GetAsync("/metrics");
        // At least one is asked for, since a single request may meet more than one database error.
        // The whole metrics text is shown on failure.
        Assert.True(Sample(text, "quorvex_database_errors_total", "operation=\"health\"") >= 1, text);
        Assert.True(Sample(text, "quorvex_database_errors_total", "operation=\"read\"") >= 1, text);
        Assert.True(Sample(text, "quorvex_database_errors_total", "operation=\"write\"") >= 1, text);
    }

    /// <summary>The sum of a metric's samples whose labels hold every given pair.</summary>
    private static double Sample(string text, string name, params string[] labels)
    {
        // The sum stays 0 when no line matches, so an expected 0 also holds for a metric that is
        // absent from the text.
        double sum = 0;
        foreach (Match line in SampleLine().Matches(text))
        {
            // The name must match exactly, while each label pair is searched for inside the label
            // text, so the order of labels does not matter.
            if (line.Groups["name"].Value == name && labels.All(l => line.Groups["labels"].Value.Contains(l, StringComparison.Ordinal)))
            {
                sum += double.Parse(line.Groups["value"].Value, System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        return sum;
    }

    /// <summary>
    /// Matches line by line. Comment lines starting with # fall out because a name may hold only
    /// lower-case letters and underscores, and the labels are optional, so a plain counter such as
    /// quorvex_rate_limited_total 1 matches too.
    /// </summary>
    [GeneratedRegex(@"^(?<name>[a-z_]+)(\{(?<labels>[^}]*)\})? (?<value>[0-9.eE+-]+)$", RegexOptions.Multiline)]
    private static partial Regex SampleLine();
}
