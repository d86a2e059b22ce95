using System.Text.Json.Nodes;

namespace Kelvoran.LocalServer.Tests;

/// <summary>Assertions on what came over the wire.</summary>
internal static class Expect
{
    public static async Task Refused(int status, string caption, Task<WireReply> request)
    {
        var reply = await request;
        Assert.Equal((status, $$"""{"error":"{{caption}}"}"""), (reply.Status, reply.Text));
    }

    public static async Task<JsonNode> Accepted(Task<WireReply> request) => (await request).Accepted();

    /// <summary>The node has every member of <paramref name="expected"/>, with the same value.</summary>
    public static void Has(string expected, JsonNode? node)
    {
        foreach (var (key, value) in JsonNode.Parse(expected)!.AsObject())
            Assert.True(JsonNode.DeepEquals(value, node?[key]), $"{key} is not {value} in {node}");
    }

    /// <summary>Exactly one method was pushed; gives its argument.</summary>
    public static async Task<JsonNode> Pushed(string method, WireClient client)
    {
        var push = Assert.Single(await client.Pushes());
        Assert.Equal(method, push.Method);
        return push.Argument;
    }
}
