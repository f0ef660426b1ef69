/*
 * Checks the content tables of the game: songs, skins, icons, pictures and the lookups on them.
 * The host is created with the skin resources and lives as long as the test, so that materials can
 * be loaded by name. The drawing tests gather sprites from several tables and pass them to
 * AssertSoundAndDistinct, which parses each SVG and follows its inner references.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Torlinde.Content.Art;
using Torlinde.Content.Tables;

namespace Torlinde.Game.Tests.Content;

/// <summary>The filled catalogues, their lookups and the drawings in them.</summary>
public sealed class CatalogueTests : IDisposable
{
    private readonly HeadlessHost _host =
        new(GameDefinition.Of("Empty", () => []) with { Resources = new ResourceCatalog().AddSkins() });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_song_has_its_own_music_title_and_covers()
    {
        var songs = Catalogues.Songs().listInfoSong;

        Assert.Equal(Enumerable.Range(0, 31).Select(id => $"Level{id}"), songs.Select(song => $"{song.enumSongName}"));
        // Both names of all songs go into one list, so a song's two names must also differ from
        // each other.
        Assert.Distinct(songs.SelectMany(song => new[] { song.nameSong, song.nameSongReal }));
        AssertSoundAndDistinct(songs.SelectMany(song =>
            new[] { song.songIcon, song.songCircleIcon, song.songIconReal, song.songCircleIconReal }));
    }

    [Fact]
    public void Every_skin_has_its_own_icon_and_material()
    {
        var balls = Catalogues.Balls().SkinResourceInfors;
        var steps = Catalogues.Steps().StepResourceInfors;
        var tubes = Catalogues.Tubes().TubeResourceInfors;

        Assert.Equal((30, 8, 6), (balls.Count, steps.Count, tubes.Count));
        AssertSoundAndDistinct(balls.Concat(steps).Concat(tubes).Select(row => row.Icon));
        // Tubes are left out here and told apart by their emission below. A missing material or
        // texture becomes null, which the helper refuses.
        AssertSoundAndDistinct(balls.Concat(steps).Select(row => row.Material?.Texture));
        Assert.Distinct(tubes.Select(row => row.Material!.Emission));
        Assert.All(balls, row => Assert.Equal(1, row.ColorLight.A));
    }

    [Fact]
    public void Every_icon_and_picture_is_a_sound_drawing()
    {
        // Reflection picks up each public property, so a newly added icon is checked without a
        // change here. Reading with a null target needs the properties to be static, and the cast
        // needs them to be sprites.
        var named = typeof(Icons).GetProperties().Concat(typeof(Pictures).GetProperties());

        AssertSoundAndDistinct(
        [
            .. named.Select(property => (Sprite?)property.GetValue(null)),
            .. Catalogues.MusicCategories().musicCategoryInfors.Select(row => row.Icon),
            .. Catalogues.Backgrounds().listBgrType.Select(row => row.imageBgr),
            .. Catalogues.StepColors().listStepColorResourceData.Select(row => row.spriteColor),
        ]);
    }

    [Fact]
    public void Filling_again_replaces_the_rows_and_pairs_each_icon_with_its_material()
    {
        var steps = Catalogues.Steps();
        // If filling added to the rows instead of replacing them, the list would be longer than
        // StepSkin.All and the comparison would fail.
        steps.FillData();

        Assert.Equal(StepSkin.All.Select(row => row.Name), steps.StepResourceInfors.Select(row => row.Material?.Name));
        // Compares instances, not values: the lookup must return the very material that the
        // resources hold. The icon below is asked for by the same number, so the two must stay
        // paired.
        Assert.Same(Resources.Load<Material>("StepMaterials/Fabric"), steps.GetStepMaterialResourceInfor(5));
        Assert.Same(StepSkin.Plain.Icon, steps.GetStepIconResourceInfor(5));
    }

    [Fact]
    public void A_lookup_takes_the_first_match_and_no_song_beyond_the_last_level()
    {
        var songs = Catalogues.Songs();
        var spare = Catalogues.Songs().listInfoSong[0];
        spare.id = 99;
        songs.listInfoSong.Add(spare);
        // Two rows now claim id 4, at places 4 and 9, and the earlier one must win.
        songs.listInfoSong[9].id = 4;

        Assert.Same(songs.listInfoSong[4], songs.GetInfoSongByID(4));
        Assert.NotNull(songs.GetInfoSongByID(30));
        // A row with id 99 is in the list, so null shows that the lookup itself refuses ids past
        // the last level, 30.
        Assert.Null(songs.GetInfoSongByID(99));
    }

    [Fact]
    public void An_absent_row_gives_its_fallback()
    {
        // Each table has its own answer for an absent row: black, an empty name, null or -1.
        // Callers can therefore not test for null alone.
        Assert.Equal(Rgba.Black, Catalogues.Balls().GetSkinColorLightResourceInfor(0));
        Assert.Equal("", Catalogues.MusicCategories().GetMusicCategoryName(6));
        Assert.Null(Catalogues.Languages().GetLanguageResourceInforName(-1));
        Assert.Null(Catalogues.Items().GetItemResourceInfo(ItemResourceType.None));
        Assert.Equal(-1, Catalogues.Items().GetIndexItemByType(ItemResourceType.None));
    }

    // A renderer passes over a dangling reference in silence, and a frame could reuse an id of its artwork.
    private static void AssertSoundAndDistinct(IEnumerable<Sprite?> sprites)
    {
        // Compares the SVG text, so two sprite objects with the same drawing count as a duplicate.
        Assert.Distinct(sprites.Select(sprite => sprite?.Svg));
        Assert.All(sprites, sprite =>
        {
            Assert.NotNull(sprite?.Svg);
            // Parsing throws on malformed XML. Descendants leaves out the root element, so an id
            // on the root itself would not count as a target.
            var ids = XElement.Parse(sprite.Svg).Descendants().Attributes("id").Select(id => id.Value).ToList();
            Assert.Distinct(ids);
            // Finds references such as url(#glow) or href="#glow" and takes "glow" from the first
            // group; an element with that id must exist in the same drawing.
            Assert.All(Regex.Matches(sprite.Svg, """(?:url\(|href=")#([\w-]+)"""),
                reference => Assert.Contains(reference.Groups[1].Value, ids));
        });
    }
}
