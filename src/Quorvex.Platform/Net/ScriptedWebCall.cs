namespace Quorvex.Platform.Net;

/// <summary>One request a <see cref="ScriptedWebClient"/> received: "GET" or "POST", address, form fields in order.</summary>
public sealed record ScriptedWebCall(string Method, string Url, IReadOnlyList<KeyValuePair<string, string>> Fields, bool Picture)
{
    /// <summary>The value of the first field named <paramref name="name"/>, or null.</summary>
    public string? Field(string name)
    {
        for (var i = 0; i < Fields.Count; i++)
        {
            if (string.Equals(Fields[i].Key, name, StringComparison.Ordinal)) return Fields[i].Value;
        }
        return null;
    }
}
