/*
 * Finds the tours, keeps those that match the filter and runs them one after another against a
 * single offscreen renderer. Each tour calls back into Shoot, which writes a picture and counts
 * it. Failures are gathered along the way and decide the outcome in the final report.
 */
using Kelvoran.Desktop.Rendering;

namespace Kelvoran.Dev.Tour;

/// <summary>Takes the tours through the real renderer.</summary>
public sealed class TourCommand : Command
{
    public override string Name => "tour";
    public override string Usage => "DIR [FILTER] [--height 960]";
    public override string Summary => "Writes a PNG of every screen and dialog, or of the tours whose name contains FILTER.";

    public override int Run(Arguments arguments)
    {
        var (folder, filter, height) = (arguments.Required(0), arguments.Optional(1) ?? "", arguments.Option("height", 960));
        var all = Discovery.All<ScreenTour>();
        var tours = all.FindAll(tour => tour.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (tours.Count == 0)
            throw new UsageException($"The tours are: {string.Join(", ", all.Select(tour => tour.Name))}.");

        // Integer division gives a 9:16 portrait width: 960 makes 540, and 1000 makes 562.
        using var offscreen = new Offscreen(height * 9 / 16, height);
        var pictures = 0;
        List<string> failed = [];
        foreach (var tour in tours)
        {
            // Take returns an exception from the walk instead of throwing it, so the remaining
            // tours still run.
            if (tour.Take(Shoot) is not { } error)
                continue;
            Console.Error.WriteLine($"The tour {tour.Name} failed: {error}");
            failed.Add(tour.Name);
        }
        return Report(new { tours = tours.Count, pictures, failed }, failed.Count == 0);

        void Shoot(World world, string name)
        {
            // The path leaves out the tour's name, so shot names must differ between tours.
            var path = Path.Combine(folder, name + ".png");
            using var picture = offscreen.Capture(world);
            Png.Write(path, picture);
            Console.WriteLine(path);
            pictures++;
        }
    }
}
