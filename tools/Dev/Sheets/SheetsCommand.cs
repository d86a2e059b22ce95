using System.Diagnostics;

namespace Kelvoran.Dev.Sheets;

/// <summary>
/// Contact sheets of all the content. The builder draws them from the sources, but for the effects, which need the renderer.
/// </summary>
public sealed class SheetsCommand : Command
{
    public override string Name => "sheets";
    public override string Usage => "DIR";
    public override string Summary => "Writes contact sheets of the Dazozu, cards, scenery, widgets, effects and sounds.";

    public override int Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.Required(0)).FullName;
        string builder =
            Path.Combine(Installation.Root, "artifacts", "bin", "ContentBuilder", "release", "Kelvoran.ContentBuilder.dll");
        using var drawing = Process.Start("dotnet", [builder, "sheets", folder]);
        EffectSheet.Write(Path.Combine(folder, "effects.png"));
        drawing.WaitForExit();
        return drawing.ExitCode;
    }
}
