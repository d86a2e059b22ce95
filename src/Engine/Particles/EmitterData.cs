using System.Text.Json.Serialization;

namespace Kelvoran.Engine.Particles;

/// <summary>One stream of particles as JSON gives it: screen units, seconds and degrees (counter-clockwise from +x).</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed class EmitterData
{
    public required string Sprite { get; init; }

    // When: Count particles are born one after another, from Delay on and over so many seconds.
    public int Count { get; init; } = 1;
    public float Delay { get; init; }
    public float Over { get; init; }
    public Curve Life { get; init; } = new(1);

    // Where: the source, [x, y], travels from At to To as it emits; Scatter is the size of a box around it.
    public float[]? At { get; init; }
    public float[]? To { get; init; }
    public float[]? Scatter { get; init; }

    /// <summary>The way out from the source; any way when absent.</summary>
    public Curve? Direction { get; init; }

    /// <summary>Spaces the directions evenly instead of drawing them.</summary>
    public bool Even { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Curve Radius { get; init; } = new(0);

    /// <summary>A negative speed runs inwards.</summary>
    public Curve Speed { get; init; } = new(0);

    public float Drag { get; init; }
    public float[]? Gravity { get; init; }

    /// <summary>Degrees a second about the source.</summary>
    public Curve Swirl { get; init; } = new(0);

    /// <summary>The width; the height follows the sprite's shape, times <see cref="Aspect"/>.</summary>
    public Curve Size { get; init; } = new(100);

    public float Aspect { get; init; } = 1;
    public Curve Angle { get; init; } = new(0);
    public Curve Spin { get; init; } = new(0);

    /// <summary>Adds the direction to the angle.</summary>
    public bool Align { get; init; }

    public bool Mirror { get; init; }

    /// <summary>Turns a second about its long axis, as of a falling petal.</summary>
    public Curve Tumble { get; init; } = new(0);

    // Over a particle's life: factors on its size, its opacity, and how much of it is uncovered from the left.
    public Curve Grow { get; init; } = new(1);
    public Curve Width { get; init; } = new(1);
    public Curve Height { get; init; } = new(1);
    public Curve Alpha { get; init; } = new(1, 1, 0);
    public Curve Wipe { get; init; } = new(1);

    /// <summary>The tint over its life, each as "#RRGGBB".</summary>
    public string[] Colors { get; init; } = ["#FFFFFF"];

    /// <summary>From 0, paint that covers, to 1, light that adds.</summary>
    public float Glow { get; init; }
}
