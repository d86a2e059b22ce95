/*
 * Start makes the petals with random starts, speeds and phases; Update then works out each pose
 * from the clock alone, so no motion is stored between frames.
 */
namespace Kelvoran.Client.App;

/// <summary>Petals that tumble down across the screen on the wind, without end.</summary>
public sealed class FallingPetals(Sprite? sprite) : Component, IUpdate
{
    private const int Count = 36;

    private static readonly Vector2 Field = Screen.Size + new Vector2(160);
    private static readonly Vector2 Wind = new(-60, -120);

    private Petal[] petals = [];

    public void Update()
    {
        foreach (var (image, start, nearness, phase) in petals)
        {
            // The remainder is taken in double, before the cast, so that the angle stays precise
            // however long the clock has run.
            var flutter = (float)(Time.Now * (0.8 + nearness) % Math.Tau) + phase;
            // Both parts stay at or below zero because Wind is negative. The remainder keeps that
            // sign, so adding half of Field centres the range; a positive Wind would break this.
            var travelled = (float)Time.Now * nearness * Wind - start;
            image.Position = new Vector2(travelled.X % Field.X + MathF.Sin(flutter) * 30, travelled.Y % Field.Y) + Field / 2;
            image.Rotation = float.RadiansToDegrees(flutter);
            image.Scale = new Vector2(0.6f + 0.4f * MathF.Cos(flutter * 2), 1) * nearness;
        }
    }

    protected override void Start() => petals = [.. Enumerable.Range(0, Count).Select(_ => new Petal(
        Node.Add(new Image(sprite).Faded(Rng.Range(0.6f, 1))),
        new Vector2(Rng.Range(0, Field.X), Rng.Range(0, Field.Y)),
        Rng.Range(0.45f, 1.1f),
        Rng.Range(0, MathF.Tau)))];

    private readonly record struct Petal(Image Image, Vector2 Start, float Nearness, float Phase);
}
