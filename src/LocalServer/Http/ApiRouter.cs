using Kelvoran.LocalServer.Hub;
using Microsoft.AspNetCore.Http;

namespace Kelvoran.LocalServer.Http;

/// <summary>The operations under "/api/". Each returns its reply record or throws a <see cref="Refusal"/>.</summary>
internal sealed class ApiRouter(PushHub hub, Action<string> log)
{
    private readonly Dictionary<(string Method, string Name), Func<HttpRequest, Task<object>>> operations = [];

    public void Post<TBody>(string name, Func<TBody, HttpRequest, object> operation) =>
        operations.Add(("POST", name), async request => operation(await Json.ReadBody<TBody>(request), request));

    public void Post<TBody>(string name, Func<TBody, object> operation) => Post<TBody>(name, (body, _) => operation(body));

    /// <summary>Adds an operation whose reply says no more than that it was accepted.</summary>
    public void Accept<TBody>(string name, Action<TBody> operation) => Post<TBody>(name, body =>
    {
        operation(body);
        return new BaseDTO();
    });

    /// <summary>Adds an operation that takes only the login token, from the query.</summary>
    public void Get(string name, Func<string?, object> operation) =>
        operations.Add(("GET", name), request => Task.FromResult(operation(request.Query["connectionid"])));

    public async Task Serve(HttpContext context, string name)
    {
        using var hold = hub.HoldPushes();
        try
        {
            var operation = operations.GetValueOrDefault((context.Request.Method, name)) ?? throw Refusal.NotFound();
            await Json.Reply(context, await operation(context.Request));
        }
        catch (Refusal refusal)
        {
            await Json.Refuse(context, refusal);
        }
        catch (Exception e) when (e is not (BadHttpRequestException or OperationCanceledException)
            && !context.RequestAborted.IsCancellationRequested)
        {
            log($"{name} failed: {e}");
            await Json.Refuse(context, Refusal.Failed());
        }
    }
}
