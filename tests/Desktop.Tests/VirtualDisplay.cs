using Kelvoran.Desktop.Rendering;
using Kelvoran.Dev;

namespace Kelvoran.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard for the game's window on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly XServer server = XServer.Start();

    public string Name => server.Name;

    public string Window => field ??= Visible("^Kelvoran$")[0];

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

    /// <summary>The windows on screen whose names match, once there is one.</summary>
    public string[] Visible(string name)
    {
        while (true)
        {
            using var tool = new ChildProgram(Name, "xdotool", "search", "--sync", "--onlyvisible", "--name", name);
            if (tool.WaitForExit() == 0)
                return tool.Lines;
            // A window that goes away while xdotool looks at it ends the look: the next one does not meet it.
            Assert.True(tool.Lines.Any(line => line.Contains("BadWindow")), string.Join('\n', tool.Lines));
        }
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
