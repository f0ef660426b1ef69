/*
 * Sets up a level of four storeys where the hero gathers stars and is hurt by crystals. Build
 * makes hearts, stars and crystals first, because NewHero hands Hero the same objects that the
 * scene and the screen show, and Hero then tests, hides or recolours them. On turns a storey and a
 * height above it into a place, so ledges, stars and crystals stay together when Storey changes.
 * The hero must be finished before ControlPad.Build, which sets his flying mode at once.
 */
using Varnex.SkeletalAnimation;
using static Torlinde.Workshop.Scenes.Showroom;

namespace Torlinde.Workshop.Scenes;

/// <summary>A small platform game made of the character template.</summary>
internal static class CharacterSample
{
    /// <summary>
    /// Feeds both the row of hearts and the hero's stats, which have to agree.
    /// </summary>
    private const int Health = 3;
    private const float Floor = -4, Storey = 2.5f, LedgeHeight = 0.4f, HeroHeight = 1.6f;

    public static GameDefinition Define() => GameDefinition.Of("Character", Build);

    private static IEnumerable<IScenePart> Build()
    {
        Picture[] hearts = [.. Enumerable.Range(0, Health).Select(_ => Image(Icons.Heart, 76))];
        IScenePart[] stars = [Star(4, 0), Star(-0.6f, 1), Star(3.6f, 2), Star(-3.4f, 3)];
        IScenePart[] crystals = [Crystals(2.4f, 0), Crystals(-3.7f, 1), Crystals(-1.2f, 3)];
        // The body is placed by its centre, so half of 1.6 above the floor puts the feet at -4, on
        // the lowest ledge.
        var hero = NewHero(stars, crystals, hearts).PlacedAt(new(0.5f, Floor + HeroHeight / 2, 0));
        return
        [
            FlatCamera(), Wall(BackdropPattern.Honeycomb), hero, .. stars, .. crystals,
            Ledge(0, 0, width: 14, Palette.Violet),
            Ledge(-2.3f, 1, width: 4.4f, Palette.Cyan),
            Ledge(2.8f, 2, width: 3.4f, Palette.Pink),
            Ledge(-2.2f, 3, width: 3.8f, Palette.Orange),
            Bound(-5.3f, 0, new(1, 20)), Bound(5.3f, 0, new(1, 20)), Bound(0, 8, new(12, 1)),
            Headed("Character", "Gather the stars, and keep off the crystals.",
                ControlPad.Build(hero), Row(10, hearts).At(Anchor.TopRight, -170, -310)),
        ];
    }

    private static Hero NewHero(IScenePart[] stars, IScenePart[] crystals, Picture[] hearts)
    {
        // Lowered by half the height, since the rig's origin is between its feet and the body's is
        // at its centre.
        var figure = new SceneObject("Figure").PlacedAt(new(0, -HeroHeight / 2, 0)).Scaled(HeroHeight / 2)
            .Also(new WorldSkeleton(Pip.Rig)).Also(new SkeletonView { SortingOrder = 2 })
            .Also(new GhostTrail { Color = Palette.Cyan.WithAlpha(0.25f), SortingOrder = 1 }.As(out var ghosts))
            .With(new SkeletalAnimController { ghostTrail = ghosts, useGhost = true });
        var sparks = new SceneObject("Sparks").With(new Particles
        {
            Style = new ParticleStyle { Burst = 20, Speed = 9, Drag = 4, Radius = 0.4f, Streak = 0.05f },
            PlaysOnActivation = false,
            SortingOrder = 3,
        });
        var body = new SceneObject("Pip").Holding(figure, sparks).With(new Body2D { Size = new(0.8f, HeroHeight) });
        var hero = body.Also(new CharacterMovementBase { myBody = body }).With(new Hero
        {
            myBody = body,
            characterStats = new CharacterStats(Health, moveSpeed: 5, jumpForce: 13.5f, inviolableTime: 1),
            Stars = stars,
            Crystals = crystals,
            Hearts = hearts,
            Sparks = sparks,
        });
        hero.AutoReferences();
        return hero;
    }

    /// <summary>
    /// The tops of the storeys are at -4, -1.5, 1 and 3.5. A ledge passes minus half its thickness,
    /// which brings its upper face level with them.
    /// </summary>
    private static Vector3 On(int storey, float x, float above) => new(x, Floor + storey * Storey + above, 0);

    private static SceneObject Ledge(float x, int storey, float width, Rgba color) => new SceneObject("Ledge")
        .PlacedAt(On(storey, x, -LedgeHeight / 2))
        .Also(new Solid2D { Size = new(width, LedgeHeight) })
        .Also(new PointLight { Color = color, Intensity = 25, Range = 4 })
        .Holding(Solid(Meshes.BevelledBox(new(width, LedgeHeight, 1), 0.16f), Luminous(color)));

    /// <summary>
    /// Solid but without a picture. The side walls, 1 wide at 5.3 from the middle, leave free the
    /// space from -4.8 to 4.8, and the ceiling begins at 7.5.
    /// </summary>
    private static Solid2D Bound(float x, float y, Vector2 size) =>
        new SceneObject("Bound").PlacedAt(new(x, y, 0)).With(new Solid2D { Size = size });

    private static SpriteView Star(float x, int storey) => Flat(Pictures.GoldStar, 1).PlacedAt(On(storey, x, 0.9f))
        .Also(new Breathing { Swell = 0.08f }).Also(new PointLight { Color = Palette.Gold, Range = 2 });

    /// <summary>
    /// At 0.36 they lie 0.44 below the centre of a hero on the same storey, so his reach of 0.95
    /// touches them from about 0.84 to the side.
    /// </summary>
    private static SpriteView Crystals(float x, int storey) => Flat(Drawing("crystals"), 1.2f)
        .PlacedAt(On(storey, x, 0.36f)).Also(new PointLight { Color = Palette.Red, Range = 1.8f });
}
