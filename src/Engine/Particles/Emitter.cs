/*
 * Computes and draws one stream's particles from nothing but the time and a seed. The constructor
 * checks and converts the JSON data once; Draw then works out each particle's age, draws its
 * random traits, places it with Flight and Size and passes it to DrawParticle. Nothing is kept
 * between calls, so a particle moves smoothly only if the same seed comes with each frame.
 */
using System.Globalization;

namespace Kelvoran.Engine.Particles;

/// <summary>
/// Draws one stream of an effect. A particle is a function of its seed and its age, so none is stored or stepped, and an
/// effect looks the same at any frame rate.
/// </summary>
internal sealed class Emitter
{
    private readonly EmitterData data;
    private readonly Sprite sprite;
    private readonly Color[] colors;
    private readonly Vector2 from, to, scatter, gravity;

    public Emitter(EmitterData data, Sprite sprite)
    {
        (this.data, this.sprite) = (data, sprite);
        colors = data.Colors.Length > 0 ? [.. data.Colors.Select(ParseColor)] : throw new InvalidDataException("no colours");
        (from, to, scatter, gravity) = (Pair(data.At), Pair(data.To ?? data.At), Pair(data.Scatter), Pair(data.Gravity));
        // An upper bound, since no birth comes after Delay + Over and no life exceeds the largest
        // key.
        Duration = data.Delay + data.Over + data.Life.Largest;
    }

    public float Duration { get; }

    public void Draw(DrawList list, in Matrix3x2 toScreen, float time, uint seed)
    {
        var dice = new Dice(seed);
        // Shared by the whole stream: with Even, no Direction and a Count of 4, the particles
        // leave 90 degrees apart from a random start.
        var firstDirection = dice.Next() * 360;
        for (var i = 0; i < data.Count; i++)
        {
            var turn = (float)i / data.Count;
            // Split before the skip below, so that particle i gets the same numbers whichever
            // others are alive.
            var own = dice.Split();
            var age = time - data.Delay - data.Over * turn;
            var life = data.Life.At(own.Next());
            // A life of 0 always ends here, so age / life never divides by zero.
            if (age < 0 || age >= life)
                continue;

            var heading = data.Even ? turn : own.Next();
            var direction = (data.Direction?.At(heading) ?? firstDirection + heading * 360) + data.Swirl.At(own.Next()) * age;
            var position = Vector2.Lerp(from, to, turn) + Flight(direction, age, ref own);
            var angle = data.Angle.At(own.Next()) + data.Spin.At(own.Next()) * age + (data.Align ? direction : 0);
            var pose = Matrix3x2.CreateScale(Size(age, age / life, ref own))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) with { Translation = position };
            DrawParticle(list, pose * toScreen, age / life);
        }
    }

    /// <summary>
    /// The dice go by reference; a copy would make Size repeat the numbers drawn here.
    /// </summary>
    private Vector2 Flight(float direction, float age, ref Dice dice)
    {
        // Under drag a speed, and what gravity adds to it, decays exponentially.
        var coasted = data.Drag > 0 ? (1 - MathF.Exp(-data.Drag * age)) / data.Drag : age;
        // The integral of coasted over the age: with a Drag of 2, at age 1, about 0.28 instead of
        // 0.5.
        var fallen = data.Drag > 0 ? (age - coasted) / data.Drag : age * age / 2;
        var distance = data.Radius.At(dice.Next()) + data.Speed.At(dice.Next()) * coasted;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        var birthplace = new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f) * scatter;
        return birthplace + new Vector2(cos, sin) * distance + gravity * fallen;
    }

    private Vector2 Size(float age, float progress, ref Dice dice)
    {
        var size = sprite.Size / sprite.Size.X * data.Size.At(dice.Next()) * data.Grow.At(progress);
        // At one turn a second the particle is edge-on after 0.25 s and upside down after 0.5 s.
        var facing = float.CosPi(2 * data.Tumble.At(dice.Next()) * age);
        var shape = new Vector2(data.Mirror ? -1 : 1, data.Aspect * facing);
        return size * shape * new Vector2(data.Width.At(progress), data.Height.At(progress));
    }

    private void DrawParticle(DrawList list, in Matrix3x2 toScreen, float progress)
    {
        var (index, share) = Curve.Locate(progress, colors.Length);
        // A share of 0 includes the last colour, which has no next one to blend with.
        var tint = share == 0 ? colors[index] : Color.Lerp(colors[index], colors[index + 1], share);
        var alpha = Math.Clamp(data.Alpha.At(progress), 0, 1);

        // A premultiplied colour with less opacity than it should have adds its light to what is behind.
        var color = tint.Pack(alpha, additive: true) | (uint)(alpha * (1 - data.Glow) * 255) << 24;
        var shown = new Vector2(data.Wipe.At(progress), 1);
        // Quad and texture shrink by the same factor, so the picture is cut off and not squeezed.
        var uv = sprite.Uv with { Size = sprite.Uv.Size * shown };
        list.Add(sprite.Texture, new Rect(new Vector2(-0.5f), shown), uv, toScreen, color);
    }

    private static Vector2 Pair(float[]? values) => values switch
    {
        null => Vector2.Zero,
        [var x, var y] => new Vector2(x, y),
        _ => throw new InvalidDataException("a point needs two numbers"),
    };

    private static Color ParseColor(string text) =>
        text is ['#', .. var digits] && int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : throw new InvalidDataException($"{text} is not a colour");
}
