using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvoran.Client.Net;

/// <summary>One request to an API server and its outcome: a POST of the body as JSON, or a GET when there is no body.</summary>
public sealed partial class ApiCall(string url, object? body = null)
{
    /// <summary>The status of a request that the server carried out.</summary>
    public const int AcceptedStatus = 200;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    /// <summary>What the log puts before the body. Without it the body is not logged.</summary>
    public string? BodyLog { get; init; }

    public string StatusLog { get; init; } = "Status Code: ";
    public string ReplyLog { get; init; } = "";

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; private set; }

    public string Text { get; private set; } = "";

    public bool Accepted => Status == AcceptedStatus;

    public string StatusText => Status.ToString(CultureInfo.InvariantCulture);

    /// <summary>The caption key of the reason why it was not accepted.</summary>
    public string ErrorKey => Read<BaseDTO>() is { error: { Length: > 0 } reason } ? reason
        : Status == 0 ? "ErrorNoAnswer" : "ErrorBadAnswer";

    public IEnumerator Send()
    {
        var json = body is null ? null : RecordJson.Write(body);
        if (BodyLog is not null) Log.Info(BodyLog + WithoutSecrets(json ?? ""));

        using var request = json is null ? HttpRequest.Get(url, Timeout) : HttpRequest.PostJson(url, json, Timeout);
        yield return request;

        (Status, Text) = (request.Status, request.Text);
        Log.Info(StatusLog + StatusText);
        Log.Info(ReplyLog + WithoutSecrets(Text));
        if (request.Error is { } error) Log.Warning($"{url.Split('?')[0]}: {error}");
    }

    /// <summary>The reply as a record; null when it is not one.</summary>
    public T? Read<T>(Nulls nulls = Nulls.Kept) where T : class => RecordJson.Read<T>(Text, nulls);

    /// <summary>JSON text with the values of the login token and the signatures left out.</summary>
    public static string WithoutSecrets(string json) => SecretMember().Replace(json, "$1\"\"");

    [GeneratedRegex("""("(?:ConnectionId|Token|Verify|Password)"\s*:\s*)"(?:[^"\\]|\\.)*"?""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();
}
