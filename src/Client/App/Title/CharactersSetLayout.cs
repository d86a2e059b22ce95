/*
 * Builds each group hidden under one node, whose IntroCharactersSetting picks one at random on
 * Awake and shows it. A group is three images moved by its own animator: Enter runs once, then
 * Breathe loops. Both clips go through the same Pose function, so a figure's position and alpha
 * depend only on the time and breath passed in.
 */
namespace Kelvoran.Client.App;

/// <summary>The groups of Dazozu who may stand on the title screen: one in front, and one at each of her shoulders.</summary>
public static class CharactersSetLayout
{
    private const float EntranceTime = 2.4f;
    private const float BreathTime = 6;

    private static readonly (string Left, string Right, string Front)[] Sets =
        [("dov", "vas", "pel"), ("gre", "pel", "dov"), ("ilv", "gre", "vas"), ("vas", "dov", "ilv"), ("pel", "ilv", "gre")];

    /// <summary>
    /// In the order of the codes given to Set: left, right, front. Zip and Pose match them by
    /// index.
    /// </summary>
    private static readonly Place[] Places =
    [
        new(new Vector2(-310, 70), Scale: 0.64f, From: new Vector2(-260, 0), Delay: 0.3f, Light: 0.86f),
        new(new Vector2(310, 70), Scale: 0.64f, From: new Vector2(260, 0), Delay: 0.6f, Light: 0.86f),
        new(new Vector2(0, -300), Scale: 0.8f, From: new Vector2(0, -120), Delay: 1.1f, Light: 1),
    ];

    public static Node Build(SpriteAtlas figures)
    {
        var sets = Sets.Select((set, number) => Set(figures, number, [set.Left, set.Right, set.Front])).ToList();
        var chooser = new IntroCharactersSetting(sets.ConvertAll(set => set.Require<TitleCharacters>()));
        return new Node("CharactersSet") { sets, chooser };
    }

    private static Node Set(SpriteAtlas atlas, int number, string[] codes)
    {
        var figures = codes
            .Zip(Places, (code, place) => new Image(atlas.GetSprite(code), Color.Grey(place.Light)).Scaled(place.Scale))
            .ToList();
        // Breathe holds the time at 2.4, after the last arrival (1.1 + 1.2 = 2.3), and sways by
        // zero at breath 0 and 1, so neither the handover nor the loop jumps.
        var animator = new Animator(
            new Clip("Enter", EntranceTime, time => Pose(time, breath: 0)) { Next = "Breathe" },
            new Clip("Breathe", BreathTime, time => Pose(EntranceTime, time / BreathTime)) { Loops = true })
        { Opening = "Enter" };
        // The front figure comes last in the codes, and names the group's node and voices.
        var front = codes[^1];
        var characters = new TitleCharacters(animator, [$"{front}_001_000", $"{front}_001_001"]) { CharacterSetID = number };
        return new Node(front) { figures, animator, characters }.Hidden();

        void Pose(float time, float breath)
        {
            for (var i = 0; i < figures.Count; i++)
            {
                var place = Places[i];
                var arrived = Ease.OutCubic.Between(place.Delay, place.Delay + 1.2f, time);
                // Left and front move against right: at breath 0.25 they are at +8 and it is at
                // -8.
                var sway = new Vector2(0, float.SinPi(breath * 2) * (i % 2 == 0 ? 8 : -8));
                figures[i].Position = place.Position + place.From * (1 - arrived) + sway;
                figures[i].Alpha = arrived;
            }
        }
    }

    private sealed record Place(Vector2 Position, float Scale, Vector2 From, float Delay, float Light);
}
