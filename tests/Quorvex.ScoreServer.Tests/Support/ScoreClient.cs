/*
 * Sends requests to a score server and returns what came back without judging it. The named
 * helpers build form fields and go through the SendAsync overload taking fields, which encodes
 * them and passes them to the overload taking content. The two SendAsync overloads and GetAsync
 * return status and body, while the helpers return the body alone, so a test that cares about the
 * status must call the former. One HttpClient serves all requests until Dispose.
 */
using System.Globalization;
using System.Net;

namespace Quorvex.ScoreServer.Tests.Support;

/// <summary>Speaks the game's side of the protocol: form posts in the game's field order.</summary>
internal sealed class ScoreClient(string baseAddress) : IDisposable
{
    /// <summary>
    /// A request that takes longer than 30 seconds throws instead of hanging the test run.
    /// </summary>
    private readonly HttpClient _http = new() { BaseAddress = new Uri(baseAddress), Timeout = TimeSpan.FromSeconds(30) };

    public async Task<(HttpStatusCode Status, string Body)> SendAsync(string path, params (string Name, string Value)[] fields)
    {
        // A list keeps the fields in the order given and allows repeated names, neither of which a
        // dictionary would promise.
        var pairs = new List<KeyValuePair<string, string>>(fields.Length);
        foreach (var (name, value) in fields)
        {
            pairs.Add(new KeyValuePair<string, string>(name, value));
        }

        using var content = new FormUrlEncodedContent(pairs);
        return await SendAsync(path, content);
    }

    public async Task<(HttpStatusCode Status, string Body)> SendAsync(string path, HttpContent content, string? forwardedFor = null)
    {
        // Disposing the request also disposes its content, so a caller needs a new content object
        // for each call.
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = content };
        // Lets a test pose as a proxy passing on a client's address; with null the header is not
        // sent at all.
        if (forwardedFor is not null)
        {
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        }

        using var response = await _http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<(HttpStatusCode Status, string Body)> GetAsync(string path)
    {
        using var response = await _http.GetAsync(path);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<string> PostScoreAsync(string idUser, string name, long score, string country = "US", string avatar = "Null", int win = 0, int lose = 0, int fail = 0)
    {
        // Numbers are formatted with the invariant culture, so the posted text does not change
        // with the machine's locale. The status is discarded here.
        var (_, body) = await SendAsync(
            "/PostScoreQX.php",
            ("table", "useQuorvex"),
            ("idUser", idUser),
            ("name", name),
            ("avatar", avatar),
            ("score", score.ToString(CultureInfo.InvariantCulture)),
            ("country", country),
            ("win", win.ToString(CultureInfo.InvariantCulture)),
            ("lose", lose.ToString(CultureInfo.InvariantCulture)),
            ("fail", fail.ToString(CultureInfo.InvariantCulture)));
        return body;
    }

    /// <summary>
    /// The limit is a string, so a test can also send text that is not a number.
    /// </summary>
    public async Task<string> CountryAsync(string country, string limit = "30") =>
        (await SendAsync("/GetScoreCountryQX.php", ("table", "useQuorvex"), ("limit", limit), ("country", country))).Body;

    public async Task<string> WorldAsync(string limit = "30") =>
        (await SendAsync("/GetScoreQX.php", ("table", "useQuorvex"), ("limit", limit))).Body;

    public async Task<string> MultiplayerAsync(string limit = "30") =>
        (await SendAsync("/GetDataMultiplayerQX.php", ("table", "useQuorvex"), ("limit", limit))).Body;

    public async Task<string> MissionAsync() => (await SendAsync("/GetMissions.php", ("table", "MissionsVond"))).Body;

    public async Task<string> ChallengeAsync() => (await SendAsync("/GetChallenge.php", ("table", "ChallengeVond"))).Body;

    public void Dispose() => _http.Dispose();
}
