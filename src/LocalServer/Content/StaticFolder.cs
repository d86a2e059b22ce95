/*
 * Answers a GET with a file from under the root folder, and anything else with a not-found
 * refusal. Serve leaves it to Find to turn the request path into a full path that exists within
 * the root.
 */
using Kelvoran.LocalServer.Http;
using Microsoft.AspNetCore.Http;

namespace Kelvoran.LocalServer.Content;

/// <summary>Serves the files of one folder, and nothing outside it.</summary>
/// <param name="impliedExtension">Added to a path that has none.</param>
internal sealed class StaticFolder(string folder, string impliedExtension = "")
{
    /// <summary>
    /// The trailing separator keeps a sibling such as "content-old" from passing the prefix test
    /// for "content".
    /// </summary>
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public async Task Serve(HttpContext context, string path)
    {
        if (!HttpMethods.IsGet(context.Request.Method) || Find(path) is not { } found)
        {
            await Json.Refuse(context, Refusal.NotFound());
            return;
        }

        await using var file = File.Open(found, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        context.Response.ContentLength = file.Length;
        context.Response.ContentType = Path.GetExtension(found) switch
        {
            ".html" => "text/html; charset=utf-8",
            ".css" => "text/css; charset=utf-8",
            ".png" => "image/png",
            _ => "application/octet-stream",
        };
        await file.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    private string? Find(string path)
    {
        // GetFullPath would throw on a null character.
        if (path.Contains('\0'))
            return null;
        // Resolves ".." before the prefix test, so "../accounts.db" fails it. With ".html"
        // implied, "manual" finds "manual.html".
        var full = Path.GetFullPath(Path.HasExtension(path) ? path : path + impliedExtension, root);
        return full.StartsWith(root, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }
}
