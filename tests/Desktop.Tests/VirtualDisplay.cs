using Kelvoran.Desktop.Rendering;
using Kelvoran.Dev;

namespace Kelvoran.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard for the game's window on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly XServer server = XServer.Start();

    public string Name => server.Name;

    public string Window => field ??= Do("search --sync --onlyvisible --name ^Kelvoran$")[0];

    /// <summary>The root window, which holds the keyboard when no program's window does.</summary>
    public string Root => server.Root;

    public (int Width, int Height) WindowSize
    {
        get
        {
            var shape = Do($"getwindowgeometry --shell {Window}").Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (shape["WIDTH"], shape["HEIGHT"]);
        }
    }

    /// <summary>Runs xdotool.</summary>
    public string[] Do(string commands)
    {
        using var tool = new ChildProgram(Name, "xdotool", commands.Split(' '));
        Assert.True(tool.WaitForExit() == 0, $"{commands}: {string.Join('\n', tool.Lines)}");
        return tool.Lines;
    }

    /// <summary>Moves the mouse to a point given in screen units.</summary>
    public void PointAt(float x, float y)
    {
        var (width, height) = WindowSize;
        var pixel = Letterbox.Fit(width, height).ToWindow(new Vector2(x, y));
        Do($"mousemove --window {Window} {pixel.X} {pixel.Y}");
    }

    public void Dispose() => server.Dispose();
}
