namespace Kelvoran.Dev.Sheets;

/// <summary>The sheet of particle effects by itself, for whoever is working on one.</summary>
public sealed class EffectsCommand : Command
{
    public override string Name => "effects";
    public override string Usage => "FILE.png [FILTER]";
    public override string Summary => "Pictures the particle effects, or those whose name contains FILTER.";

    public override int Run(Arguments arguments)
    {
        EffectSheet.Write(arguments.Required(0), arguments.Optional(1) ?? "");
        return 0;
    }
}
